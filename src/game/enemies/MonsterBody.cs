namespace Sunmantle.Game;

/// <summary>A monster's hit part: it holds the life, takes blows and spells, and shows them on the enemy life bar.</summary>
public abstract class MonsterBody : HitPart
{
    protected const float ShortWindow = 0.28f;
    protected const float LongWindow = 0.5f;

    private const int ClipsPerKindOfHit = 3;

    public required MonsterController Controller { get; init; }

    protected virtual int FullLife => 2;

    protected override float HitWindow => ShortWindow;

    /// <summary>Whether a fire ball, like a blow, has to wait for the hit window.</summary>
    protected virtual bool FireBallWaits => false;

    /// <summary>While guarded, nothing touches it.</summary>
    protected virtual bool IsGuarded => false;

    protected virtual int FirstFireBallClip => ClipsPerKindOfHit;

    protected override void OnStart() => Life = FullLife;

    protected override void OnFrame()
    {
        AdvanceHitWindow();
        if (Life <= 0)
            Controller.Death = true;
    }

    protected override void OnOverlap(Collider other)
    {
        if (IsGuarded)
            return;

        switch (other.Tag)
        {
            case Tags.IceBurst:
                Controller.Freeze();
                break;
            case Tags.FireBall when IsOpenToHits || !FireBallWaits:
                TakeHit(FirstFireBallClip);
                other.Node.Get<FireBall>().Explode();
                Stage.Spawn(Controller.Burst, Node);
                break;
            case Tags.PlayerAttack when IsOpenToHits:
                TakeHit(0);
                break;
        }
    }

    private void TakeHit(int firstClip)
    {
        TimeHit = JustHit;
        Life -= HeroDamage;
        Controller.Node.PlayEffect(Controller.SoundHit[firstClip + Random.Range(0, ClipsPerKindOfHit)]);
        LifeEnemy.Of(Stage).ConfigureLife(Life, FullLife, Controller.Node);
    }
}
