namespace Sunmantle.Game;

/// <summary>A ball of the snake's rain. It leaves puffs of fire along its way and bursts on the ground.</summary>
public sealed class EvilSnakeBullet : Component
{
    private const float TailAppears = 0.1f;
    private const float TailStays = 0.3f;

    public required Node[] Tails;

    /// <summary>The puff that is being carried along.</summary>
    public int AtualTail;

    public float TimeTail;

    protected override void OnStart() => Play(Node.Child(0), "EvilSnakeFireBall");

    protected override void OnFrame()
    {
        TimeTail += DeltaTime;
        if (TimeTail <= TailAppears)
            return;

        var tail = Tails[AtualTail];
        tail.SetParent(null);
        tail.Position = Node.Position;
        tail.Active = true;
        Play(tail, "TailSnakeFireBall");
        if (TimeTail <= TailStays)
            return;

        Tails[(AtualTail + Tails.Length - 1) % Tails.Length].Active = false;
        AtualTail = (AtualTail + 1) % Tails.Length;
        TimeTail = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground)
            return;

        Stage.Spawn("BurstEnemyFire", Node.Position, Random.ImpactAngle());
        Node.Remove();
    }

    protected override void OnRemove()
    {
        foreach (var tail in Tails)
            tail.Remove();
    }

    private static void Play(Node picture, string state)
    {
        var animator = picture.Get<Animator>();
        animator.SetLayerWeight(1, 1);
        animator.Play(state, 1, 0);
    }
}
