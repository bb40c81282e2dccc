/*
 * Flies level until its lifetime runs out, it hits an enemy or it sticks in the ground. An enabled
 * ColliderAttack marks it as in flight: Stick switches that off, after which OnOverlapStart
 * ignores new contacts. Stuck, it serves as a platform, and on removal it makes a hero who is its
 * child step off.
 */
namespace Sunmantle.Game;

/// <summary>The bow's shot. Stuck in a wall, it is a foothold for as long as it lasts.</summary>
public sealed class Arrow : Component
{
    private const float Speed = 50;
    private const float Lifetime = 4;
    private const float PiercingTime = 0.1f;

    public required Collider ColliderGround;
    public required Collider ColliderAttack;
    public required Collider ColliderSensor;
    public required AudioClip SoundStick;

    protected override void OnStart()
    {
        Node.Get<RigidBody>().Velocity = new(Speed * Node.LocalScale.X, 0);
        Node.Remove(Lifetime);
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (!ColliderAttack.Enabled)
            return;

        // The attack collider stays on during this 0.1 s, so the arrow can still reach another
        // enemy close behind.
        if (other.Tag == Tags.Enemy)
            Node.Remove(PiercingTime);
        if (other.Layer == Layers.Ground && !other.Name.Contains(nameof(Arrow)))
            Stick();
    }

    protected override void OnRemove() => Node.FindChild(Names.Player)?.Get<Player>().StepOffPlatform();

    private void Stick()
    {
        ColliderAttack.Enabled = false;
        ColliderSensor.Enabled = ColliderGround.Enabled = true;
        Node.Get<RigidBody>().Velocity = Vector2.Zero;
        Node.Tag = Tags.Platform;
        Node.Layer = Layers.Arrow;
        Stage.PlayEffectInView(SoundStick, Node.Position);
    }
}
