namespace Sunmantle.Game;

/// <summary>Tells a scene's world by its name.</summary>
public static class Worlds
{
    extension(Stage stage)
    {
        /// <summary>Whose look things have in this scene.</summary>
        public World World => Of(stage.SceneName) ?? World.Forest;
    }

    /// <returns>Null for a scene that is set in none of them.</returns>
    public static World? Of(string scene) =>
        scene.Contains("Level_A") || scene.Contains(SceneNames.BossA) || scene.Contains(SceneNames.Menu) ? World.Forest
        : scene.Contains("Level_B") || scene.Contains(SceneNames.BossB) ? World.Mountain
        : scene.Contains("Level_C") || scene.Contains(SceneNames.BossC) ? World.Fortress
        : null;

    /// <summary>How the world is spelt in the names of pictures and sounds.</summary>
    public static string ArtName(this World world) => world switch
    {
        World.Forest => "forest",
        World.Mountain => "mountain",
        _ => "fortress",
    };

    public static string CameraName(this World world) => world switch
    {
        World.Forest => "Main Camera",
        World.Mountain => "Main CameraMountain",
        _ => "Main CameraFortress",
    };
}
