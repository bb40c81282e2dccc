namespace Sunmantle.Engine;

/// <summary>The rectangle that a node's widgets fill, in view pixels.</summary>
public sealed class UiRect : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the parent's rectangle that <see cref="AnchoredPosition"/> is measured from.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of this rectangle that lies on the node, and stays put when it is scaled.</summary>
    public Vector2 Pivot { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition - AnchorPoint;
        set => Node.LocalPosition = AnchorPoint + value;
    }

    /// <summary>In the node's own space.</summary>
    public Box Box => Box.Around(-Pivot * Size / 2, Size);

    /// <summary>In the view.</summary>
    public Vector2 Middle => Vector2.Transform(Box.Center, Node.ToWorld);

    private Vector2 AnchorPoint => Node.Parent?.Find<UiRect>() is { } parent ? parent.PointAt(Anchor) : Vector2.Zero;

    public Vector2 PointAt(Vector2 anchor) => (anchor - Pivot) * Size / 2;

    public bool Covers(Vector2 viewPoint) => Node.Scale is { X: not 0, Y: not 0 } && Box.Contains(Node.ToLocal(viewPoint));
}
