namespace Sunmantle.Game;

/// <summary>Finds a level's scene by its place in the campaign.</summary>
public static class IndexLevels
{
    /// <returns>The scene of the level at this index, counting from 0; the menu where there is none.</returns>
    public static string GetLe(int index) => SceneNames.Levels.ElementAtOrDefault(index) ?? SceneNames.Menu;
}
