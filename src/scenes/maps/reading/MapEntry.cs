namespace Sunmantle.Scenes;

/// <summary>One object of a map file, in world units.</summary>
/// <param name="Area">Without size for a point or a polyline.</param>
/// <param name="Points">A polyline's corners; otherwise empty.</param>
public sealed record MapEntry(
    int Id, string Name, string Class, Box Area, IReadOnlyList<Vector2> Points, IReadOnlyDictionary<string, MapValue> Properties)
    : IShared
{
    /// <summary>A point itself, the start of a polyline, or the middle of a rectangle's lower edge.</summary>
    public Vector2 Position => Points.Count > 0 ? Points[0] : new(Area.Center.X, Area.Min.Y);

    public override string ToString() => Name == "" ? $"object {Id} ({Class})" : $"object {Id} \"{Name}\" ({Class})";
}
