namespace Sunmantle.Game;

/// <summary>The last boss's hit part. Unlike the others', it feels how hard the hero strikes.</summary>
public abstract class VorunBody : BossBody<VorunForm>
{
    protected override int FullLife => 20;

    protected override float HitWindow => 0.28f;

    protected override int LifePerHit => HeroDamage;

    protected override bool AcceptsHits => IsOpenToHits && !Boss.Death;

    protected override void TellBoss() => Boss.TimeDamage = JustHit;

    protected override void OnFireBall(Node ball) => Stage.Spawn(Boss.Burst, ball);
}
