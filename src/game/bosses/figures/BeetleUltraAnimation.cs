namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/beetle/ultra.</summary>
public static class BeetleUltraAnimation
{
    public const string TailAttack = "TailAttack";
    public const string PunchAttack = "PunchAttack";
    public const string ShootAttack = "ShootAttack";
    public const string Death = "Death";
}
