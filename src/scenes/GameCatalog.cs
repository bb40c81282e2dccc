using System.Reflection;

namespace Sunmantle.Scenes;

/// <summary>The game's scenes in their order, and all its templates.</summary>
public static class GameCatalog
{
    public static Catalog Instance { get; } = new(Scenes(), Templates()) { Collisions = Layers.Collisions, Text = Palette.Text };

    /// <summary>The game with a scene in place of the one of its name, or added if there is none.</summary>
    public static Catalog With(SceneRecipe standIn) => new(
        Scenes().Select(scene => scene.Name == standIn.Name ? standIn : scene).Union([standIn]), Instance.Templates)
    {
        Collisions = Layers.Collisions,
        Text = Palette.Text,
    };

    private static IEnumerable<SceneRecipe> Scenes() => SceneNames.All.Select(Recipe);

    private static SceneRecipe Recipe(string scene) => scene switch
    {
        SceneNames.Menu => MenuScene.Recipe,
        SceneNames.Intro => Intro.Recipe,
        SceneNames.Ending => Ending.Recipe,
        SceneNames.Loading => LoadingScreen.Recipe,
        _ => LevelScene.Shipped(scene),
    };

    // Declaring a template as a public static field anywhere in this project is enough to make it known by name.
    private static IEnumerable<Template> Templates() =>
        from type in typeof(GameCatalog).Assembly.GetExportedTypes()
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(Template)
        select (Template)field.GetValue(null)!;
}
