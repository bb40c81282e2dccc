namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/vorun/ultra.</summary>
public static class VorunUltraAnimation
{
    public const string Idle = "Idle";
    public const string Leap = "JumpToGFlame";
    public const string Falling = "Falling";
    public const string GroundFlame = "GroundFlame";
    public const string Command = "HandComand";
}
