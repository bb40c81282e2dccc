namespace Sunmantle.Engine;

/// <summary>A scene's name and the code that fills an empty stage with its objects.</summary>
public sealed record SceneRecipe(string Name, Action<Stage> Build) : IShared;
