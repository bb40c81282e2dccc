namespace Sunmantle.Game;

/// <summary>A ball that curves after the hero for a few seconds, and sheds a tail of embers.</summary>
public sealed class PersecutorBall : TailedShot
{
    private const float TimeDoDestroy = 5;
    private const float Velo = 8;
    private const float TurnRate = 2;
    private const float SpinSpeed = 500;

    // It flies along its own up axis.
    private const float Nose = 90;

    public required Node Sprites;

    protected override float PieceTaken => 0.2f;

    protected override void OnStart() => Node.Remove(TimeDoDestroy);

    protected override void OnFrame()
    {
        base.OnFrame();
        Sprites.Angle += SpinSpeed * DeltaTime;
        if (Stage.Hero is not { } hero)
        {
            Node.Remove();
            return;
        }

        Node.Angle = Angles.Blend(Node.Angle, Angles.Aim(Node.Position, hero.Node.Position) - Nose, TurnRate * DeltaTime);
        Node.Position += Velo * DeltaTime * Angles.Direction(Node.Angle + Nose);
    }

    protected override void Kindle(Animator piece) => piece.Replay(EmberAnimation.Tail);
}
