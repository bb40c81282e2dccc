namespace Sunmantle.Scenes;

/// <summary>Lets maps place something: marks a public static <c>Node Method(MapObject)</c>, or a plain template.</summary>
/// <param name="name">The object's class in the map. A template's own name will do.</param>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
public sealed class MapClassAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>For a template: how far its node is above the spot where it stands.</summary>
    public float Lift { get; init; }
}
