namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/goat/goat.</summary>
public static class GoatAnimation
{
    public const string Attack = "Attack";
    public const string RaiseRocks = "UpingRocks";
    public const string Jumping = "Jumping";
    public const string Falling = "Falling";
    public const string Death = "Death";
}
