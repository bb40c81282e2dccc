namespace Sunmantle.Engine;

/// <summary>All that one drawing was baked into: its limbs, an atlas for each palette variant, and its clips.</summary>
public sealed class Figure : IShared
{
    public const string Folder = "art/";
    public const string Extension = ".figure";
    public const char VariantMark = '@';

    private readonly Texture[] atlases;

    private Figure(Assets assets, string name)
    {
        using var file = new BinaryReader(assets.Open(Folder + name + Extension));
        var unitsToWorld = new Vector2(file.ReadSingle(), file.ReadSingle());
        Variants = [.. Enumerable.Range(0, file.ReadInt32()).Select(_ => file.ReadString())];
        Skeleton = new([.. Enumerable.Range(0, file.ReadInt32()).Select(_ => Limb.Read(file))], unitsToWorld);
        Motion = MotionReader.Read(name, file.ReadString(), Skeleton, Variants);
        atlases = [.. Variants.Select(variant => Texture.Load(assets, AtlasName(name, variant)))];
    }

    public Skeleton Skeleton { get; }

    /// <summary>The names of the palettes. The first, the drawing's own, is empty.</summary>
    public string[] Variants { get; }

    public Motion Motion { get; }

    public static Figure Load(Assets assets, string name) => assets.Load(name, static (from, file) => new Figure(from, file));

    public static string AtlasName(string figure, string variant) =>
        Folder + figure + (variant == "" ? "" : VariantMark + variant);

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

    internal Texture Atlas(int variant) => atlases[variant];
}
