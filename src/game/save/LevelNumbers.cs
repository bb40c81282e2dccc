namespace Sunmantle.Game;

/// <summary>Converts between a level's number, counted from 1, and its world and place, counted from 0.</summary>
public static class LevelNumbers
{
    public const int BossPlace = SceneNames.LevelsPerWorld - 1;

    public static int Last => SceneNames.Levels.Length;

    public static int Of(int world, int place) => world * SceneNames.LevelsPerWorld + place + 1;

    /// <summary>A finished game has reached one level more than there are; that counts as the last.</summary>
    public static int Nearest(int level) => Math.Clamp(level, 1, Last);

    public static int WorldOf(int level) => (Nearest(level) - 1) / SceneNames.LevelsPerWorld;

    public static int PlaceOf(int level) => (Nearest(level) - 1) % SceneNames.LevelsPerWorld;
}
