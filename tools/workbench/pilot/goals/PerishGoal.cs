/*
 * Picks the danger nearest to the hero once, on construction, from the map's spike cells and the
 * convex colliders tagged as enemy attacks, and puts a zone around it. The goal is met by death
 * and spoiled as soon as the stored checkpoint differs from the one noted at the start.
 */
namespace Sunmantle.Workbench;

/// <summary>To die at the nearest danger, without touching another checkpoint on the way.</summary>
internal sealed class PerishGoal : Goal
{
    private readonly int checkPoint;

    public PerishGoal(Stage stage) : base(stage)
    {
        checkPoint = stage.Preferences.GetInt(PrefKeys.CheckPoint);
        var grid = LevelMap.On(stage).Grid;
        var spikes = from row in Enumerable.Range(0, grid.Height)
                     from column in Enumerable.Range(0, grid.Width)
                     where grid.Has(column, row, TerrainKind.Spikes)
                     select grid.Area(column, row);
        var others = stage.Physics.Colliders.OfType<ConvexCollider>().Where(collider => collider.Tag == Tags.EnemyAttack);
        // Nullable, so that MinBy gives null for an empty list instead of throwing.
        Box?[] dangers = [.. spikes, .. others.Select(collider => collider.Bounds)];
        Zone = dangers.MinBy(danger => Vector2.Distance(danger!.Value.Center, Hero.Node.Position));
        Zone = Zone is { } nearest ? Touching(nearest) : null;
    }

    public override Box? Zone { get; }

    public override float Haste => 0;

    public override float HurtCost => -4;

    public override int Patience => 10_000;

    public override bool IsMet(int frames) => Hero.IsDead;

    /// <summary>
    /// Replaces the base rule, under which the death sought here would spoil the goal.
    /// </summary>
    public override bool IsSpoiled() => Stage.Preferences.GetInt(PrefKeys.CheckPoint) != checkPoint;
}
