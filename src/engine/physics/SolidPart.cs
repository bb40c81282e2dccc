using nkast.Aether.Physics2D.Dynamics;

namespace Sunmantle.Engine;

/// <summary>A solid collider's shapes in the solver, and what they were built from.</summary>
internal sealed class SolidPart
{
    // Rounding moves a collider a little against its body; that is no reason to build it anew.
    private const float Tolerance = 1e-3f;

    private readonly Fixture[] fixtures;
    private readonly Matrix3x2 toBody;
    private readonly int shapeVersion;

    public SolidPart(Collider collider, SolidBody owner)
    {
        Owner = owner;
        toBody = owner.PoseOf(collider);
        shapeVersion = collider.ShapeVersion;
        fixtures = [.. collider.SolverShapes(toBody).Select(owner.Body.CreateFixture)];
        foreach (var fixture in fixtures)
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
        owner.Parts++;
    }

    public SolidBody Owner { get; }

    public bool StillFits(Collider collider)
    {
        var drift = Owner.PoseOf(collider) - toBody;
        var linear = Vector4.Abs(new(drift.M11, drift.M12, drift.M21, drift.M22));
        return shapeVersion == collider.ShapeVersion && Vector4.Sum(linear) < Tolerance && drift.Translation.Length() < Tolerance;
    }

    public void TakeOff()
    {
        foreach (var fixture in fixtures)
            Owner.Body.Remove(fixture);
    }
}
