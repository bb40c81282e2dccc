namespace Sunmantle.Game;

/// <summary>The staff demon's shot. It flies the way it points and bursts on stone.</summary>
public sealed class StaffBullet : Component
{
    private const float Speed = 13;
    private const float Lifetime = 4;

    public required Template Burst;

    protected override void OnStart()
    {
        Node.Get<RigidBody>().Velocity = Speed * Node.Right;
        Node.Remove(Lifetime);
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Layer != Layers.Ground)
            return;

        Stage.Spawn(Burst, Node.Position, Random.ImpactAngle());
        Node.Remove();
    }
}
