namespace Sunmantle.Game;

/// <summary>The witch's hit part: the upper half of the life bar. It also turns her rain round at the arena's walls.</summary>
public sealed class BodyWitcher : BossBody<Witcher>
{
    protected override int FullLife => MoltingBoss.BothLives;

    protected override int EndLife => MoltingBoss.HalfLife;

    protected override void OnOverlapStart(Collider other)
    {
        if (Boss.RainShoot && other.Name.Contains(Names.ArenaWalls))
            Boss.TurnRound();
    }
}
