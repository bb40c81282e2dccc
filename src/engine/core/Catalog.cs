namespace Sunmantle.Engine;

/// <summary>What a game is made of: its scenes in their order, and the templates that can be asked for by name.</summary>
public sealed class Catalog(IEnumerable<SceneRecipe> scenes, IEnumerable<Template> templates) : IShared
{
    private readonly Dictionary<string, Template> templatesByName = templates.ToDictionary(template => template.Name);

    public IReadOnlyList<SceneRecipe> Scenes { get; } = [.. scenes];

    public CollisionMatrix Collisions { get; init; } = new();

    /// <summary>The game's own lettering and colours, for every label that does not choose its own.</summary>
    public required TextStyle Text { get; init; }

    public IEnumerable<Template> Templates => templatesByName.Values;

    public Template Template(string name) =>
        templatesByName.GetValueOrDefault(name) ?? throw new ContentException(name, "there is no such template");

    /// <returns>The scene's place in the list, or -1.</returns>
    public int NumberOf(string scene) => Scenes.Index().FirstOrDefault(entry => entry.Item.Name == scene, (-1, null!)).Index;
}
