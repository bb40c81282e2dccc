/*
 * Reads a baked figure from one binary file and loads its textures, an array of pages for each
 * palette variant. Write lays down the fields in the order in which the constructor takes them, so
 * the two must change together. Load goes through the assets by the figure's name, and Atlas picks
 * a variant's pages by its place in Variants.
 */
namespace Sunmantle.Engine;

/// <summary>All that one drawing was baked into: its limbs, an atlas for each palette variant, and its clips.</summary>
public sealed class Figure : IShared
{
    public const string Folder = "art/";
    public const string Extension = ".figure";
    public const char VariantMark = '@';

    private readonly Texture[][] atlases;

    private Figure(Assets assets, string name)
    {
        using var file = new BinaryReader(assets.Open(Folder + name + Extension));
        var unitsToWorld = new Vector2(file.ReadSingle(), file.ReadSingle());
        // The spread reads the names at once; left lazy, they would be read after the fields that
        // follow them.
        Variants = [.. Enumerable.Range(0, file.ReadInt32()).Select(_ => file.ReadString())];
        Skeleton = new([.. Enumerable.Range(0, file.ReadInt32()).Select(_ => Limb.Read(file))], unitsToWorld);
        Motion = MotionReader.Read(name, file.ReadString(), Skeleton, Variants);
        // Pages count from 0, so a highest page of 2 gives three textures for each variant; a
        // figure without limbs makes Max throw.
        var pages = Enumerable.Range(0, Skeleton.Limbs.Max(limb => limb.Page) + 1);
        atlases = [.. Variants.Select(AtlasOf)];

        Texture[] AtlasOf(string variant) => [.. pages.Select(page => Texture.Load(assets, PageName(name, variant, page)))];
    }

    public Skeleton Skeleton { get; }

    /// <summary>The names of the palettes. The first, the drawing's own, is empty.</summary>
    public string[] Variants { get; }

    public Motion Motion { get; }

    public static Figure Load(Assets assets, string name) => assets.Load(name, static (from, file) => new Figure(from, file));

    public static string PageName(string figure, string variant, int page) =>
        Folder + figure + (variant == "" ? "" : VariantMark + variant) + (page == 0 ? "" : $".{page}");

    public static void Write(Stream stream, Vector2 unitsToWorld, IReadOnlyList<string> variants, Limb[] limbs, string clips)
    {
        using var file = new BinaryWriter(stream);
        file.Write(unitsToWorld.X);
        file.Write(unitsToWorld.Y);
        file.Write(variants.Count);
        foreach (var variant in variants)
            file.Write(variant);
        file.Write(limbs.Length);
        foreach (var limb in limbs)
            limb.Write(file);
        file.Write(clips);
    }

    /// <summary>The pages of one palette.</summary>
    internal Texture[] Atlas(int variant) => atlases[variant];
}
