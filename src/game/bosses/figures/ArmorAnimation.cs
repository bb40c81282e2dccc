namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/armor/armor.</summary>
public static class ArmorAnimation
{
    public const string EyesShut = "EyesShut";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Damage = "Damage";
    public const string Death = "Death";
    public const string Stamp = "AttackAGround";
}
