namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure devices/muzzle.</summary>
public static class MuzzleAnimation
{
    public const string Flash = "SpawnNormalFlame";
}
