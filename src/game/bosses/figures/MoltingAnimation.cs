namespace Sunmantle.Game;

/// <summary>The states and parameters of the figures bosses/witch/witch and bosses/beetle/beetle.</summary>
public static class MoltingAnimation
{
    public const string Attack = "Attack";
    public const string Molt = "Molt";
}
