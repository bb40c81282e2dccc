namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/vorun/laser.</summary>
public static class VorunLaserAnimation
{
    public const string Small = "SmallLaser";
    public const string Firing = "Laser";
    public const string Ending = "EndLaser";
}
