/*
 * Met when the hero is inside a zone around the tile while being carried, which for a stone
 * spawner means any rolling stone and otherwise a platform from the vehicle's own tree.
 */
namespace Sunmantle.Workbench;

/// <summary>To be carried past a tile by a platform, a lift, or one of a spawner's stones.</summary>
internal sealed class RideGoal(Stage stage, Node vehicle, Vector2 tile) : Goal(stage)
{
    private const float OnFootCost = 1;

    private readonly Node[] parts = [.. vehicle.Tree()];
    private readonly bool isStones = vehicle.FindInChildren<SpawnerRollingStone>() is not null;
    private readonly Box zone = LevelMap.On(stage).Grid.Area(tile.X - 0.5f, tile.Y - 2, 2, 3.5f);

    public override Box? Zone => zone;

    public override float Haste => 0.03f;

    public override bool IsMet(int frames) =>
        zone.Contains(Hero.Node.Position) && (isStones ? Hero.InRollingStone : Hero.InPlatform && parts.Contains(Hero.Platform));

    /// <summary>
    /// Being off the vehicle costs one second more, so of two moves that end equally near, the one
    /// that is carried looks better.
    /// </summary>
    public override float Estimate(in Forecast forecast, DistanceField? distances, int frames) =>
        distances!.At(forecast.End) + (forecast.IsCarried ? 0 : OnFootCost);
}
