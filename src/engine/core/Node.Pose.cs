/*
 * Keeps a node's pose as local position, angle and scale, and derives the world matrix only when
 * it is asked for. Changing a local part marks the node and its descendants stale; reading ToWorld
 * or PoseVersion then refreshes the node, and its stale ancestors with it. The world setters
 * convert through the parent and store local values.
 */
namespace Sunmantle.Engine;

// Where a node is. Y points up; angles are degrees, counter-clockwise, and read in [0, 360).
public sealed partial class Node
{
    private Vector2 localPosition;
    private float localAngle;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 toWorld = Matrix3x2.Identity;
    /// <summary>
    /// While this is set, all descendants are stale too, so InvalidatePose can stop at a node that
    /// is already marked.
    /// </summary>
    private bool poseIsStale;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalAngle
    {
        get => localAngle;
        set => Change(ref localAngle, Angles.Wrap(value));
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        // Under a mirrored parent at 30, a local 20 reads as 10; the setter turns 10 back into 20,
        // since a factor of -1 undoes itself.
        get => Parent is null ? localAngle : Angles.Wrap(Parent.Angle + Parent.Handedness * localAngle);
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    public Vector2 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    /// <summary>The direction that the node's angle points in, whatever its scale.</summary>
    public Vector2 Right => Angles.Direction(Angle);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (poseIsStale)
                RefreshPose();
            return toWorld;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            if (poseIsStale)
                RefreshPose();
            return field;
        }

        private set;
    }

    // -1 for a mirrored node, whose children turn the other way.
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    /// <summary>
    /// TransformNormal ignores translation, so the position is subtracted first. A node scaled to
    /// zero has no inverse and gives zero.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var fromWorld) ? Vector2.TransformNormal(worldPoint - Position, fromWorld) : Vector2.Zero;

    public float DistanceTo(Node other) => Vector2.Distance(Position, other.Position);

    /// <summary>Moves this node under another, or to the top with null, without moving it in the world.</summary>
    public void SetParent(Node? parent)
    {
        parent = parent.IfPresent();
        if (parent == Parent || IsRemoved)
            return;

        // Read before Adopt, because the world values depend on the old parent.
        var (position, angle, scale) = (Position, Angle, Scale);
        Adopt(parent);
        Position = position;
        Angle = angle;
        var inherited = parent?.Scale ?? Vector2.One;
        // An inherited scale of zero cannot be divided out, so the local scale then stays as it
        // was.
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        // Writing an equal value leaves PoseVersion alone.
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        // Must be cleared before the increment below, whose getter would otherwise call this
        // method again without end.
        poseIsStale = false;
        PoseVersion++;
        var right = localAngle == 0 ? Vector2.UnitX : Angles.Direction(localAngle);
        var local = new Matrix3x2(
            right.X * localScale.X, right.Y * localScale.X,
            -right.Y * localScale.Y, right.X * localScale.Y,
            localPosition.X, localPosition.Y);
        // Vectors multiply from the left here, so the local transform applies first and the
        // parent's after it.
        toWorld = Parent is null ? local : local * Parent.ToWorld;
    }
}
