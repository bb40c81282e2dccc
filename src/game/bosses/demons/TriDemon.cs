namespace Sunmantle.Game;

/// <summary>One of the three demons: it hops twice between waypoints, attacks, and flees from a hit or a golden hero.</summary>
public abstract partial class TriDemon : BossController
{
    /// <summary>What its hit part keeps writing into its damage clock while the hit window runs.</summary>
    public const float StillHurting = 0.0001f;

    protected const int HopsBeforeAttack = 2;

    private const int Demons = 3;
    private const float HopTurnRate = 4;
    private const float ReactionLength = 0.25f;
    private const float RemainsLifetime = 1.8f;

    // Values of the animator's "Animation" parameter.
    private const int Advancing = 1;
    private const int Retreating = 2;

    public required DemonKit Kit { get; init; }

    public RigidBody Body => Kit.Body;

    public Node RotationCenter => Kit.RotationCenter;

    public Template Burst => Kit.Burst;

    public Template Remains => Kit.Remains;

    public AudioClip[] Voice => Kit.Voice;

    public Node[] WayPoints = [];

    /// <summary>How many of the three are alive.</summary>
    public int BossNumber = Demons;

    public bool Idle = true;
    public float TempoIdle;
    public int IdleN;
    public bool Attack;
    public float TempoAttack;
    public int AttackN;

    /// <summary>A flight is running or due.</summary>
    public bool WasAttacked;
    public float GoAwayTime;

    public Node? Target;

    /// <summary>The heading that it is turning to.</summary>
    public float Rotacao;

    /// <summary>1 with all three alive, 3 for the last one.</summary>
    protected int Fury => Demons + 1 - BossNumber;

    protected virtual float RefugeHeight => 10;

    protected virtual bool CanFlee => true;

    protected override void OnStart() => ShowLifeBar(true);

    protected override void OnFrame()
    {
        if (TimeDamage != 0)
            TackingDamage();

        var hero = Stage.Hero;
        WasAttacked |= hero is { IsGoldenForm: true };
        if (WasAttacked && CanFlee && hero is not null)
            GoAway(hero);

        if (Death)
            Die();
        else if (hero is null)
            Rest();
        else
            Fight(hero);
        Anim.Set(DemonAnimation.Fleeing, GoAwayTime > 0);
    }

    /// <summary>One frame of the attack.</summary>
    protected abstract void AttackFunction(Player hero);

    protected virtual void BeginFlight()
    {
        Attack = Idle = false;
        TempoIdle = TempoAttack = 0;
        IdleN = AttackN = 0;
    }

    protected virtual void EndAttack()
    {
        ShowAttack(false);
        (Attack, Idle) = (false, true);
        TempoAttack = AttackN = 0;
    }

    protected void ShowAttack(bool shown) => Anim.Raise(ActionLayer, shown);

    /// <summary>It keeps no momentum: each frame's push is all the speed that it has.</summary>
    protected void Drive(float force, float turnRate)
    {
        RotationCenter.Angle = Angles.Blend(RotationCenter.Angle, Rotacao, turnRate * DeltaTime);
        Stop();
        Body.AddForce(force * RotationCenter.Right);
    }

    protected void Drive(float force) => Drive(force, HopTurnRate * Fury);

    protected void Stop() => Body.Velocity = Vector2.Zero;

    protected void AnimationMove(Player hero)
    {
        var towardsHero = Body.VelocityX * (hero.Node.X - Node.X);
        if (towardsHero == 0)
            return;

        Anim.Set(DemonAnimation.Hop, towardsHero > 0 ? Advancing : Retreating);
        ShowAttack(false);
    }

    private void Fight(Player hero)
    {
        if (Attack)
            AttackFunction(hero);
        if (Idle)
            IdleFunction(hero);
    }

    private void Rest()
    {
        Stop();
        ShowAttack(false);
    }

    private void TackingDamage()
    {
        WasAttacked |= TimeDamage == StillHurting;
        ShowFlash(TimeDamage += DeltaTime);
        if (TimeDamage >= ReactionLength)
            TimeDamage = 0;
    }

    private void Die()
    {
        foreach (var sibling in Node.Parent!.Children)
            sibling.Find<TriDemon>()?.BossNumber -= 1;

        var remains = Stage.Spawn(Remains, Node.Position);
        remains.Remove(RemainsLifetime);
        remains.LocalScale = Anim.Node.LocalScale;
        remains.PlayEffect(Voice[^1]);
        Node.Remove();
    }
}
