using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>A frame's picture as quads, back to front. It is all that the window needs to know of a scene.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    /// <summary>The size of the game's view in pixels, before it is fitted to the window.</summary>
    public static Vector2 ViewSize => new(1280, 720);

    /// <summary>The size of the picture being drawn; a whole map needs more than the view.</summary>
    public Vector2 Size { get; init; } = ViewSize;

    /// <summary>The part of the world, or of the screen, that is being drawn.</summary>
    public Box Visible { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    private Matrix3x2 ToView { get; set; } = Matrix3x2.Identity;

    public void Clear() => quads.Clear();

    /// <summary>Makes a region, y up, fill the picture for the quads that follow.</summary>
    public void LookAt(Box region)
    {
        Visible = region;
        var zoom = Size / region.Size;
        ToView = Matrix3x2.CreateTranslation(-region.Min.X, -region.Max.Y) * Matrix3x2.CreateScale(zoom.X, -zoom.Y);
    }

    /// <param name="placement">Takes the unit square (0,0 is the source's top left) into the region looked at.</param>
    public void Add(Texture texture, Box source, Matrix3x2 placement, Color color, Material material = Material.Normal)
    {
        if (color.A > 0 && Box.UnitSquare.Transformed(placement).Overlaps(Visible))
            quads.Add(new(texture, source, placement * ToView, color, material));
    }

    /// <summary>Stretches a piece of a texture over a box that is given in a node's own space.</summary>
    public void Add(Texture texture, Box source, Box target, Matrix3x2 toWorld, Color color, Material material = Material.Normal)
    {
        var toTarget = new Matrix3x2(target.Size.X, 0, 0, -target.Size.Y, target.Min.X, target.Max.Y);
        Add(texture, source, toTarget * toWorld, color, material);
    }
}
