namespace Sunmantle.Game;

/// <summary>The hero's first spell: it flies straight until it meets the ground or a monster.</summary>
public sealed class FireBall : Component
{
    private const float Velocity = 20;
    private const float Lifetime = 3;
    private const float ImpactLife = 0.3f;

    public required Template Impact;
    public required AudioClip[] ImpactSound;

    /// <summary>Bursts the ball where it is and removes it.</summary>
    public void Explode()
    {
        DestroyEffect();
        Node.Remove();
    }

    public void DestroyEffect()
    {
        var impact = Stage.SpawnFor(ImpactLife, Impact, Node);
        impact.LocalScale = Node.LocalScale;
        if (Node.Get<SpriteRenderer>().IsVisible)
            impact.PlayEffect(Random.Pick(ImpactSound));
    }

    protected override void OnStart()
    {
        var direction = Stage.Hero?.Facing ?? 1;
        Node.LocalScale = new(direction, 1);
        Node.Get<RigidBody>().Velocity = new(direction * Velocity, 0);
        Node.Remove(Lifetime);
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag == Tags.Ground)
            Explode();
    }
}
