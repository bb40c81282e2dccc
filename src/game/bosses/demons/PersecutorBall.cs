namespace Sunmantle.Game;

/// <summary>A ball that curves after the hero for a few seconds, and sheds a tail of embers.</summary>
public sealed class PersecutorBall : Component
{
    private const float TimeDoDestroy = 5;
    private const float Velo = 8;
    private const float TurnRate = 2;
    private const float SpinSpeed = 500;

    // It flies along its own up axis.
    private const float Nose = 90;

    // An ember is carried between these two times, and then left behind.
    private const float EmberTaken = 0.2f;
    private const float EmberDropped = 0.3f;

    public required Node Sprites;
    public required Animator[] Tails;
    public float TimeTail;
    public int AtualTail;

    protected override void OnStart() => Node.Remove(TimeDoDestroy);

    protected override void OnFrame()
    {
        ShedTail();
        Sprites.Angle += SpinSpeed * DeltaTime;
        if (Stage.Hero is not { } hero)
        {
            Node.Remove();
            return;
        }

        Node.Angle = Angles.Blend(Node.Angle, Angles.Aim(Node.Position, hero.Node.Position) - Nose, TurnRate * DeltaTime);
        Node.Position += Velo * DeltaTime * Angles.Direction(Node.Angle + Nose);
    }

    protected override void OnRemove()
    {
        foreach (var ember in Tails)
            ember.Node.Remove();
    }

    private void ShedTail()
    {
        TimeTail += DeltaTime;
        if (TimeTail <= EmberTaken)
            return;

        var ember = Tails[AtualTail];
        ember.Node.Active = true;
        ember.Node.SetParent(null);
        ember.Node.Position = Node.Position;
        ember.Play("PersecutorBallTail", 0, 0);
        if (TimeTail <= EmberDropped)
            return;

        Tails[(AtualTail + Tails.Length - 1) % Tails.Length].Node.Active = false;
        (TimeTail, AtualTail) = (0, (AtualTail + 1) % Tails.Length);
    }
}
