namespace Sunmantle.Engine;

/// <summary>A picture, named "folder/file", with "#id" for one piece of the file and "@variant" for another palette.</summary>
public sealed class Sprite : IShared
{
    private const char PieceMark = '#';

    private readonly int variant;
    private readonly int top;
    private readonly bool[] members;
    private readonly Limb? onlyPiece;

    internal Sprite(Assets assets, string name)
    {
        Name = name;
        var (picture, variantName) = Split(name, Figure.VariantMark);
        var (file, piece) = Split(picture, PieceMark);
        Figure = Figure.Load(assets, file);
        variant = Array.IndexOf(Figure.Variants, variantName);
        top = piece == "" ? 0 : Skeleton.IndexOf(piece);
        if (variant < 0 || top < 0)
            throw new ContentException(name, $"the drawing has no such {(top < 0 ? "id" : "variant")}");

        members = Skeleton.Branch(top);
        onlyPiece = Skeleton.Limbs.Where((limb, i) => members[i] && limb.IsDrawn).ToArray() is [var only] ? only : null;
        Bounds = ExtentOf(default);
        Reach = Figure.Motion.Clips.Prepend(null)
            .Select(clip => ExtentOf(new() { Clip = clip, IgnoresRules = true }))
            .Aggregate((all, one) => all.Union(one));
    }

    public string Name { get; }

    public Figure Figure { get; }

    /// <summary>What it covers at rest, in world units from its origin.</summary>
    public Box Bounds { get; }

    /// <summary>What it can cover in any of its clips, whatever its parameters.</summary>
    public Box Reach { get; }

    public Texture Texture => Figure.Atlas(variant)[onlyPiece?.Page ?? 0];

    /// <summary>The part of the texture that fills <see cref="Bounds"/>, for tiles and nine-slices.</summary>
    public Box Source => onlyPiece?.Source ?? throw new ContentException(Name, "is not one piece");

    private Skeleton Skeleton => Figure.Skeleton;

    /// <summary>Draws it at rest.</summary>
    public void Draw(DrawList list, Matrix3x2 toWorld, Color color, Material material = Material.Normal) =>
        Draw(list, toWorld, color, material, default);

    public void Draw(DrawList list, Matrix3x2 toWorld, Color color, Material material, in Moment moment)
    {
        Span<LimbPose> pose = stackalloc LimbPose[members.Length];
        Pose(moment, pose);
        var palette = Figure.Motion.VariantAt(moment) ?? variant;
        Skeleton.Draw(list, Figure.Atlas(palette), pose, toWorld, color, material);
    }

    /// <summary>What it covers in the whole course of a moment's clip.</summary>
    public Box ExtentOf(in Moment moment)
    {
        Span<LimbPose> pose = stackalloc LimbPose[members.Length];
        Box? extent = null;
        foreach (var time in moment.Clip?.TellingTimes() ?? [0])
        {
            Pose(moment with { Time = time }, pose);
            if (Skeleton.Extent(pose) is { } covered)
                extent = extent?.Union(covered) ?? covered;
        }

        return extent ?? default;
    }

    public override string ToString() => Name;

    private static (string Before, string After) Split(string name, char mark) =>
        name.Split(mark, 2) is [var before, var after] ? (before, after) : (name, "");

    private void Pose(in Moment moment, Span<LimbPose> pose)
    {
        Skeleton.Rest(pose);
        if (top > 0)
            pose[top][Channel.Shown] = 1;
        Figure.Motion.Apply(moment, Skeleton, pose);
        for (var i = 0; i < pose.Length; i++)
            pose[i].IsLeftOut = !members[i];
    }
}
