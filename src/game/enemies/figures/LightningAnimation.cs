namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure shots/lightning.</summary>
public static class LightningAnimation
{
    public const string Fading = "Animation";
}
