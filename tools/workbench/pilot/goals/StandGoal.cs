/*
 * Turns the tile into a zone around the hero's middle as he would stand there, going down row by
 * row to the first foothold. It is met only when he stands inside that zone, so passing through in
 * the air does not count.
 */
namespace Sunmantle.Workbench;

/// <summary>To stand on a tile, or on the first foothold below it.</summary>
internal sealed class StandGoal : Goal
{
    private static readonly Vector2 Tolerance = new(2, 1.9f);

    private readonly Box zone;

    public StandGoal(Stage stage, Vector2 tile, bool usesArrows) : base(stage)
    {
        var terrain = Survey.Of(stage, throughBarriers: true, withArrows: false);
        var (column, row) = ((int)tile.X, (int)tile.Y);
        // A solid cell is accepted only if it is itself a foothold; open air will do, as the
        // search below goes down from it.
        if (!terrain.Grid.Contains(column, row) || terrain[column, row].HasFlag(Cell.Solid) && !terrain.IsFoothold(column, row))
            throw new RouteException($"{column} {row} is inside the ground or outside the map");

        while (row < terrain.Height && !terrain.IsFoothold(column, row))
            row++;
        zone = Box.Around(new(terrain.Middle(column), terrain.Top(row) + Flight.HalfHeight), Tolerance);
        UsesArrows = usesArrows;
    }

    public override Box? Zone => zone;

    public override bool MustStand => true;

    public override bool UsesArrows { get; }

    public override bool IsMet(int frames) => Flight.IsStanding(Hero) && zone.Contains(Hero.Node.Position);
}
