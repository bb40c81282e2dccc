using nkast.Aether.Physics2D.Collision.Shapes;

namespace Sunmantle.Engine;

/// <summary>A shape that follows its node and either blocks others or, as a trigger, only notices them.</summary>
public abstract class Collider : Component
{
    private const float UsualFriction = 0.4f;

    private int? poseVersion;
    private int layer;

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction
    {
        get;
        set => Reshape(ref field, value);
    } = UsualFriction;

    /// <summary>The share of its speed that a body keeps when it bounces off.</summary>
    public float Bounciness
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A shared material, if it was given one. Giving it one sets the friction and the bounciness.</summary>
    public PhysicsMaterial? Material
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                (Friction, Bounciness) = (value.Friction, value.Bounciness);
        }
    }

    /// <summary>An ancestor whose components hear of this collider's contacts too.</summary>
    public Node? ReportsTo { get; set; }

    public string Tag => Node.Tag;

    public string Name => Node.Name;

    public int Layer => Node.Layer;

    /// <summary>The upright box around it in the world.</summary>
    public Box Bounds
    {
        get
        {
            Refresh();
            return PlacedBounds;
        }
    }

    internal Box PlacedBounds { get; private set; }

    internal RigidBody? Body { get; private set; }

    /// <summary>Its part in the solver, while it is solid.</summary>
    internal SolidPart? Solid { get; set; }

    /// <summary>Rises whenever its solid part has to be built anew.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>Counts the times it was switched on: a contact from an earlier time is over.</summary>
    internal int Appearance { get; private set; }

    /// <summary>Its contacts have to be worked out again.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>It came with the scene, has no body and has never moved. Two such never meet.</summary>
    internal bool IsFixed { get; set; }

    internal void Unsettle() => poseVersion = null;

    /// <summary>Catches up with its node.</summary>
    internal void Refresh()
    {
        if (layer != Node.Layer)
            (layer, HasChanged) = (Node.Layer, true);
        if (poseVersion == Node.PoseVersion)
            return;

        poseVersion = Node.PoseVersion;
        Body = Node.FindInParents<RigidBody>() is { IsLive: true } body ? body : null;
        PlacedBounds = Place(Node.ToWorld);
        HasChanged = true;
        IsFixed &= Body is null && Stage.Physics.IsSceneNew;
    }

    /// <summary>Whether a shape in the world comes within a margin of this one.</summary>
    internal abstract bool Meets(Convex shape, float margin);

    internal abstract IEnumerable<Shape> SolverShapes(Matrix3x2 toBody);

    /// <summary>Works out its shape in the world and returns the box around that.</summary>
    private protected abstract Box Place(Matrix3x2 toWorld);

    private void Reshape<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        ShapeVersion++;
        Unsettle();
    }

    protected override void OnSwitchedOn()
    {
        Appearance++;
        Unsettle();
        Stage.Physics.Add(this);
    }

    protected override void OnSwitchedOff() => Stage.Physics.Remove(this);
}
