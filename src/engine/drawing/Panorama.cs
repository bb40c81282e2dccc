namespace Sunmantle.Engine;

/// <summary>A picture as wide as the view whose ends join, cut into the slices that have something in them.</summary>
/// <param name="Top">How far below the top of the view its texture begins, in view pixels.</param>
/// <param name="IsEndless">Its top and bottom join too.</param>
/// <param name="Slices">In texture pixels, which are as large as the view's.</param>
public sealed record Panorama(Texture Texture, int Top, bool IsEndless, Box[] Slices) : IShared
{
    public const string Folder = "panoramas/";
    public const string Extension = ".slices";

    /// <summary>How far one that is not endless is painted above and below the view, in pixels.</summary>
    public const int Overhang = 120;

    public static Panorama Load(Assets assets, string name) => assets.Load(Folder + name, Read);

    public static void Write(Stream stream, int top, bool isEndless, IReadOnlyList<Box> slices)
    {
        using var file = new BinaryWriter(stream);
        file.Write(top);
        file.Write(isEndless);
        file.Write(slices.Count);
        foreach (var corner in slices.SelectMany(slice => new[] { slice.Min, slice.Max }))
        {
            file.Write(corner.X);
            file.Write(corner.Y);
        }
    }

    private static Panorama Read(Assets assets, string path)
    {
        using var file = new BinaryReader(assets.Open(path + Extension));
        var (top, isEndless, count) = (file.ReadInt32(), file.ReadBoolean(), file.ReadInt32());
        return new(Texture.Load(assets, path), top, isEndless,
            [.. Enumerable.Range(0, count).Select(_ => new Box(Corner(), Corner()))]);

        Vector2 Corner() => new(file.ReadSingle(), file.ReadSingle());
    }
}
