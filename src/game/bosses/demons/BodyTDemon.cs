namespace Sunmantle.Game;

/// <summary>A demon's hit part. Each hit comes off its own life and off the pool that the bar shows.</summary>
public sealed class BodyTDemon : BossBody<TriDemon>
{
    public const int LifeOfEach = 7;

    private LifeHolderTDemon pool = null!;

    protected override int FullLife => LifeOfEach;

    protected override float HitWindow => 0.28f;

    protected override void OnStart()
    {
        base.OnStart();
        pool = Stage.Get(LifeHolderTDemon.NodeName).Get<LifeHolderTDemon>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOpenToHits)
            Boss.TimeDamage = TriDemon.StillHurting;
    }

    protected override void TakeHit(int lifeLost)
    {
        pool.Life -= lifeLost;
        base.TakeHit(lifeLost);
    }

    // The demon hears of the hit from the window itself, in every frame of it.
    protected override void TellBoss() { }

    protected override void ShowLife() => LB.ConfigureLife(pool.Life, LifeHolderTDemon.LifeMax);

    protected override void OnBlow() => Boss.ShakeCamera();

    protected override void OnFireBall(Node ball) => Stage.Spawn(Boss.Burst, Node);
}
