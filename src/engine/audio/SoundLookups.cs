/*
 * Turns clip names into AudioClip objects through the Assets cache, so repeated lookups of one
 * name share a clip while it is held; nodes use their stage's assets.
 */
namespace Sunmantle.Engine;

/// <summary>Finding clips by name.</summary>
public static class SoundLookups
{
    public static AudioClip Sound(this Assets assets, string name) =>
        assets.Load(name, static (from, clip) => new AudioClip(from, clip));

    public static AudioClip Sound(this Node node, string name) => node.Stage.Assets.Sound(name);

    /// <summary>The variants name-1 to name-count.</summary>
    public static AudioClip[] Sounds(this Node node, string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => node.Sound($"{name}-{number}"))];
}
