using System.Reflection;

namespace Sunmantle.Scenes;

/// <summary>The game's scenes in their order, and all its templates.</summary>
public static class GameCatalog
{
    public static Catalog Instance { get; } = new(Scenes(), Templates()) { Collisions = Layers.Collisions };

    private static IEnumerable<SceneRecipe> Scenes() => [];

    // Declaring a template as a public static field anywhere in this project is enough to make it known by name.
    private static IEnumerable<Template> Templates() =>
        from type in typeof(GameCatalog).Assembly.GetExportedTypes()
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(Template)
        select (Template)field.GetValue(null)!;
}
