namespace Sunmantle.Game;

/// <summary>The demon with the scythe. It dashes at the hero, and swings once he is in reach or it has to stop.</summary>
public sealed class TriDemonFoice : TriDemon
{
    private const int Dashes = 6;
    private const float DashLength = 0.2f;
    private const float DashForce = 500;
    private const float AimBelowHero = 2;
    private const float LungeSpeed = 5;
    private const float SwingLength = 0.5f;

    public required Collider AttackCollider;
    public required AudioClip SoundSwing;
    public bool PlayerPresence;

    protected override float RefugeHeight => 6;

    protected override bool CanFlee => AttackN < Dashes;

    protected override void OnStart()
    {
        base.OnStart();
        AttackCollider.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A swing can come in an attack's very first frame, so the blade is already up during the hop before it.
        Anim.Set(ScytheDemonAnimation.Poised, Attack || IdleN == HopsBeforeAttack - 1);
    }

    protected override void AttackFunction(Player hero)
    {
        if (hero.IsGoldenForm)
        {
            EndAttack();
            return;
        }

        if (TempoAttack >= DashLength && AttackN < Dashes)
            BeginDash(hero);
        if (AttackN < Dashes)
            AnimationMove(hero);
        Drive(DashForce * Fury);
        if (!AttackCollider.Enabled && (PlayerPresence || AttackN == Dashes))
            BeginSwing();
        if (AttackCollider.Enabled && TempoAttack >= SwingLength)
            EndAttack();
        TempoAttack += DeltaTime;
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        Stop();
        AttackCollider.Enabled = false;
    }

    private void BeginDash(Player hero)
    {
        TempoAttack = 0;
        AttackN++;
        Stop();
        Rotacao = Angles.Aim(Node.Position, hero.Node.Position - new Vector2(0, AimBelowHero));
    }

    private void BeginSwing()
    {
        FaceHero();
        Body.Velocity = new(LungeSpeed * Direction, 0);
        AttackCollider.Enabled = true;
        (TempoAttack, AttackN) = (0, Dashes + 1);
        ShowAttack(true);
        PlaySound(SoundSwing);
    }
}
