/*
 * Settles on construction whether the fight is against one monster, a kill arena or, when neither
 * is found, the boss, and the rest follows that choice. IsMet reads the matching sign of defeat,
 * and RewardFor says which hit parts count, which NearestOpponent also uses to pick its target.
 * Zone follows that target, or an arena not yet active, and leaves its value in lastZone for
 * Estimate, so Zone has to be read first if Estimate is to measure a distance.
 */
namespace Sunmantle.Workbench;

/// <summary>To beat one monster, a kill arena, or the boss in all its forms.</summary>
internal sealed class FightGoal : Goal
{
    private const float BlowReward = 1.5f;
    private const float ArenaRange = 40;

    private readonly Node? monster;
    private readonly KillCounter? arena;
    private Box? lastZone;

    public FightGoal(Stage stage, Node? opponent) : base(stage)
    {
        var arenas = (opponent?.Tree() ?? stage.Nodes).Select(node => node.Find<KillCounter>()).OfType<KillCounter>();
        // The filters bind only when no opponent was given. False sorts before true, so an active
        // arena beats a nearer idle one.
        arena = arenas
            .Where(near => opponent is not null || !near.Finished)
            .Where(near => opponent is not null || near.Active || near.Node.DistanceTo(Hero.Node) < ArenaRange)
            .MinBy(near => (!near.Active, near.Node.DistanceTo(Hero.Node)));
        // A removed opponent is kept even if its controller cannot be found, so that IsMet sees it
        // as beaten.
        monster = opponent is { IsRemoved: true } || opponent?.Find<MonsterController>() is not null ? opponent : null;
    }

    /// <summary>Around the nearest opponent, as things stand now.</summary>
    public override Box? Zone => lastZone = arena is { Active: false } ? Touching(BoundsOf(arena.Node))
        : NearestOpponent() is { } nearest ? Striking(nearest.Bounds)
        : null;

    public override bool IsCharted => false;

    public override float Haste => arena is null ? 0.02f : 0.1f;

    public override float HurtCost => 10;

    public override int Patience => 250_000;

    public override string Disappointment => "he could land no more blows and live";

    public override bool IsMet(int frames) => monster is not null
        ? monster.IsRemoved || monster.Get<MonsterController>().Death
        : arena?.Finished ?? IsBossBeaten();

    public override float RewardFor(HitPart part)
    {
        var isOpponent = monster is not null ? part is MonsterBody body && body.Controller.Node == monster
            : arena is not null ? part.Node.FindInParents<MonsterKillCounter>() is not null
            : part is not MonsterBody;
        return isOpponent ? BlowReward : 0;
    }

    // With nobody in reach, anywhere is as good as being a few steps from somebody.
    public override float Estimate(in Forecast forecast, DistanceField? distances, int frames)
    {
        if (lastZone is not { } zone)
            return BlowReward / 2;

        var gap = Vector2.Distance(forecast.End.Center, Vector2.Clamp(forecast.End.Center, zone.Min, zone.Max));
        // With a blow worth 1.5 this starts at 0.5 just outside the zone and grows by one for each
        // second of running.
        return forecast.ZoneFrame >= 0 ? 0 : BlowReward / 3 + gap / HeroModel.RunSpeed;
    }

    private bool IsBossBeaten() =>
        Stage.SceneName == SceneNames.Ending || Stage.Hud.LifeBoss.Get<LifeBoss>().RedBar.LocalScale.X <= 0;

    private Collider? NearestOpponent() => Stage.Physics.Colliders
        .Where(collider => collider.Node.Find<HitPart>() is { Life: > 0 } part && RewardFor(part) > 0)
        .MinBy(collider => Vector2.Distance(collider.Bounds.Center, Hero.Node.Position));
}
