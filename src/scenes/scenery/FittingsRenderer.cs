namespace Sunmantle.Scenes;

/// <summary>What is built onto the ground: spikes, and one-way ledges with whatever holds them up.</summary>
/// <remarks>The level's light does not dim them: they must be seen at a glance.</remarks>
public sealed class FittingsRenderer(Assets assets, TerrainLook look) : CellRenderer(look, Color.White)
{
    // Posts are drawn from their ledge's cell, which must be near enough to the view to be visited.
    private const int LongestPost = 4;

    private readonly Sprite[] ledges = TileSheet.Variants(assets, look.SheetName, "ledge");
    private readonly Sprite spikes = assets.Sprite($"{look.SheetName}#spikes");
    private readonly Sprite peg = assets.Sprite($"{look.SheetName}#peg");
    private readonly Sprite brace = assets.Sprite($"{look.SheetName}#brace");
    private readonly Sprite post = assets.Sprite($"{look.SheetName}#post");

    protected override int Passes => 1;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (Grid.Has(column, row, TerrainKind.Spikes))
        {
            var way = Grid.SpikeDirection(column, row);
            Put(list, spikes, column, row, turns: way.Y < 0 ? 2 : -(int)way.X);
        }
        else if (Grid.Has(column, row, TerrainKind.OneWay))
        {
            DrawSupport(list, column, row, side: -1);
            DrawSupport(list, column, row, side: 1);
            Put(list, OneOf(ledges, column, row), column, row);
        }
    }

    private void DrawSupport(DrawList list, int column, int row, int side)
    {
        if (Grid.Has(column + side, row, TerrainKind.OneWay))
            return;

        if (Grid.IsSolid(column + side, row))
            Put(list, brace, column, row, side);
        else if (DropBelow(column, row) is { } drop)
        {
            for (var i = 0; i < drop; i++)
                Put(list, post, column, row + i, side);
        }
        else
            Put(list, peg, column, row, side);
    }

    private int? DropBelow(int column, int row)
    {
        for (var drop = 1; drop <= LongestPost; drop++)
        {
            if (Grid.IsSolid(column, row + drop))
                return drop;
        }

        return null;
    }
}
