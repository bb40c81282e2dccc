using System.Collections.Immutable;

namespace Sunmantle.Game;

/// <summary>Where the music lies among the sounds.</summary>
public static class Musics
{
    public const string Menu = "Musics/Menu";
    public const string Battle = "Musics/Battle-of-the-Ancients";
    public const string Story = "Musics/Forward-Assault";

    /// <summary>What a level plays when its map chooses nothing. The last track is drawn twice as often.</summary>
    public static ImmutableArray<string> Levels { get; } =
    [
        "Musics/Defending-the-Princess-Haunted",
        "Musics/Fantasy-Forest-Battle",
        "Musics/Forest-Chase_Looping",
        Story,
        Story,
    ];
}
