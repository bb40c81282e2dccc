namespace Sunmantle.Game;

/// <summary>The hero's hit box tells shots by their names: the first four end on him, and the last freezes him.</summary>
public static class ShotNames
{
    /// <summary>Shared by every plain shot, whatever it looks like.</summary>
    public const string Common = "AcidBall";

    public const string Bat = "BatAcidBall";
    public const string Homing = "PersecutorBall";
    public const string Burr = "BeetleBullet";
    public const string Ice = "IceBall";
}
