namespace Sunmantle.Game;

/// <summary>Short-lived pictures such as bursts and sparkles, and what keeps them lively.</summary>
public static class Effects
{
    public static Node SpawnFor(this Stage stage, float seconds, Template effect, Node at)
    {
        var node = stage.Spawn(effect, at);
        node.Remove(seconds);
        return node;
    }

    /// <summary>Shows one flash, from its start, on a node that has the muzzle's figure.</summary>
    public static void FlashMuzzle(this Node muzzle)
    {
        var flash = muzzle.Get<Animator>();
        flash.Raise((int)FlameColour.Orange);
        flash.Replay(MuzzleAnimation.Flash, (int)FlameColour.Orange);
    }

    /// <summary>An offset of up to this much either way, on each axis.</summary>
    public static Vector2 Jitter(this RandomSource random, float reach) =>
        new(random.Range(-reach, reach), random.Range(-reach, reach));

    /// <summary>True in every other tenth of a second: the beat of a shiver or a flicker.</summary>
    public static bool IsOffBeat(float seconds) => (int)MathF.Round(seconds * 10) % 2 != 0;

    /// <summary>An angle from 0 to 180 degrees, most often near a quarter turn, so that no two impacts look alike.</summary>
    public static float ImpactAngle(this RandomSource random) =>
        2 * float.RadiansToDegrees(MathF.Atan2(random.Value(), random.Value()));
}
