namespace Sunmantle.Game;

/// <summary>A boss's hit part: it holds the life, takes one blow or fire ball at a time and feeds the life bar.</summary>
/// <typeparam name="TBoss">The controller that it tells of each hit.</typeparam>
public abstract class BossBody<TBoss> : HitPart where TBoss : BossController
{
    /// <summary>Handed over by the boss's template, which in most bosses makes the hit part before the boss itself.</summary>
    public TBoss Boss { get; set; } = null!;

    /// <summary>Found whether it is shown or not.</summary>
    protected LifeBoss LB => Stage.Hud.LifeBoss.Get<LifeBoss>();

    protected virtual int FullLife => 10;

    /// <summary>The life at which this form is beaten.</summary>
    protected virtual int EndLife => 0;

    /// <summary>The life that a full bar stands for; two forms can share one bar.</summary>
    protected virtual int BarTotal => FullLife;

    protected override float HitWindow => 0.25f;

    protected virtual int LifePerHit => 1;

    protected virtual bool AcceptsHits => IsOpenToHits;

    protected bool IsBeaten => Life <= EndLife;

    protected override void OnStart() => Life = FullLife;

    protected override void OnFrame()
    {
        AdvanceHitWindow();
        if (IsBeaten)
            Boss.Death = true;
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag is not (Tags.FireBall or Tags.PlayerAttack) || !AcceptsHits)
            return;

        // Contacts are told oldest first, and the hero's weapon is older than any fire ball. When both land in the same step,
        // the ball is taken and the blow waits for the window, so that the ball does not fly on into the next foe.
        if (other.Tag == Tags.PlayerAttack)
        {
            if (Stage.Physics.Touches(Node, Tags.FireBall))
                return;

            TakeHit(LifePerHit);
            OnBlow();
            return;
        }

        TakeHit(LifePerHit);
        OnFireBall(other.Node);
        other.Node.Get<FireBall>().Explode();
    }

    /// <summary>What every accepted hit does.</summary>
    protected virtual void TakeHit(int lifeLost)
    {
        TimeHit = JustHit;
        Life -= lifeLost;
        TellBoss();
        ShowLife();
    }

    protected virtual void TellBoss() => Boss.TimeDamage = BossController.JustHurt;

    protected virtual void ShowLife() => LB.ConfigureLife(Life, BarTotal);

    /// <summary>After an accepted blow of the hero's weapon.</summary>
    protected virtual void OnBlow() { }

    /// <summary>After an accepted fire ball, before it bursts.</summary>
    protected virtual void OnFireBall(Node ball) { }
}
