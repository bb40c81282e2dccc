/*
 * Walks, turning at walls, until Attack is set, then runs one timed attack from OnStep. Bristle
 * advances TimeAttack, which picks both the pose and the striking window; once it reaches
 * AttackLength, the hedgehog stands, ends the attack and walks again.
 */
namespace Sunmantle.Game;

/// <summary>It curls up when the hero is near, then bristles.</summary>
public sealed class Hedgehog : WalkingMonster
{
    private const float CurlTime = 0.5f;
    private const float StrikeFrom = 0.6f;
    private const float AttackLength = 1.2f;

    public int Velocity;

    /// <summary>The values of its figure's "Animation" parameter.</summary>
    private enum Pose
    {
        Standing,
        Walking,
        Curling,
        Bristling,
    }

    protected override void OnStart() => Face(Right);

    protected override void OnStep()
    {
        if (Walk)
        {
            Show(Pose.Walking);
            Body.VelocityX = Direction * Velocity;
            TurnAtWalls();
        }

        if (Attack)
            Bristle();
    }

    private void Bristle()
    {
        TimeAttack += DeltaTime;
        Body.Velocity = Vector2.Zero;
        Show(TimeAttack < CurlTime ? Pose.Curling : Pose.Bristling);
        // It strikes from 0.6 s, a little after bristling begins at 0.5; the step that reaches 1.2
        // passes false and so disarms it.
        ArmAttack(TimeAttack is >= StrikeFrom and < AttackLength);
        if (TimeAttack < AttackLength)
            return;

        Show(Pose.Standing);
        EndAttack();
        Walk = true;
    }

    private void Show(Pose pose) => Anim.Set(HedgehogAnimation.Pose, (int)pose);
}
