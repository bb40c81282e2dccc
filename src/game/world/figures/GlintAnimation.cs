namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure pickups/glint.</summary>
public static class GlintAnimation
{
    public const string Orb = "Orb";
}
