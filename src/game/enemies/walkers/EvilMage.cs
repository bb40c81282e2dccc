namespace Sunmantle.Game;

/// <summary>It shuffles along, and casts one shot at a hero in sight before it has to gather itself.</summary>
public sealed class EvilMage : WalkingMonster
{
    private const float ShuffleSpeed = 1;
    private const float CastTime = 1;
    private const float AttackLength = 3;

    public required Template MagicBall;
    public required AudioClip CastSpell;
    public required Node ShooterPoint;
    public bool Dispared;

    protected override void OnFrame()
    {
        base.OnFrame();

        // A spell already gathering is still let go by a dying mage.
        if (TimeAttack >= AttackJustStarted && !Frozed)
            PrepareToAttack();
    }

    protected override void OnStep()
    {
        Anim.Set(EvilMageAnimation.Walk, Walk);
        if (!Walk)
            return;

        Patrol(ShuffleSpeed);
        Face(Direction);
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        Anim.Replay(EvilMageAnimation.Cast, AttackLayer);
    }

    private void PrepareToAttack()
    {
        Walk = false;
        Body.VelocityX = 0;
        Anim.Raise(AttackLayer);
        TimeAttack += DeltaTime;
        if (TimeAttack > CastTime && !Dispared)
            Disparate();

        // Only its gaze follows the hero; afterwards it walks on the way it was going.
        var heading = Direction;
        FaceHero();
        Direction = heading;
        if (TimeAttack > AttackLength)
            (Dispared, TimeAttack) = (false, 0);
    }

    private void Disparate()
    {
        Node.PlayEffect(CastSpell);
        Shoot(MagicBall, ShooterPoint);
        Dispared = true;
        PlayerPresence = false;
    }
}
