/*
 * Release takes the bubble out of its emitter, places it, starts its rise and picks a random size.
 * When T passes TimeOver or the bubble leaves the water, ReturnToPool stops it, hides it and
 * parents it to Center again.
 */
namespace Sunmantle.Game;

/// <summary>One breath bubble. It rises until it pops or surfaces, then waits in its emitter's pool.</summary>
public sealed class Bubble : Component
{
    private const float RiseSpeed = 50 * Clock.Step;

    private static readonly string[] Sizes = ["SmallBubble", "MediumBubble", "BigBubble"];

    public Node? Center;
    public float T;
    public float TimeOver;

    public void Release(Node center, Vector2 position)
    {
        Center = center;
        Node.SetParent(null);
        Node.Position = position;
        Node.Active = true;
        Node.Get<RigidBody>().Velocity = new(0, RiseSpeed);
        Node.Get<Animator>().Play(Random.Pick(Sizes));
    }

    protected override void OnStart() => TimeOver = Random.Range(1f, 2f);

    protected override void OnFrame()
    {
        T += DeltaTime;
        if (T > TimeOver)
            ReturnToPool();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Tag == Tags.Water)
            ReturnToPool();
    }

    private void ReturnToPool()
    {
        // T must start from zero on the next release, or a bubble that had timed out would go back
        // on its first frame.
        T = 0;
        Node.Get<RigidBody>().Velocity = Vector2.Zero;
        Node.Active = false;
        Node.SetParent(Center);
    }
}
