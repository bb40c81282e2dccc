namespace Sunmantle.Game;

/// <summary>Short-lived pictures: bursts, splashes, sparkles.</summary>
public static class Effects
{
    public static Node SpawnFor(this Stage stage, float seconds, Template effect, Vector2 position, float angle = 0)
    {
        var node = stage.Spawn(effect, position, angle);
        node.Remove(seconds);
        return node;
    }

    /// <summary>An angle from 0 to 180 degrees, most often near a quarter turn, so that no two impacts look alike.</summary>
    public static float ImpactAngle(this RandomSource random) =>
        2 * float.RadiansToDegrees(MathF.Atan2(random.Value(), random.Value()));
}
