namespace Sunmantle.Scenes;

/// <summary>Solid ground: its fill, darker towards the inside, and the edges that its neighbours call for.</summary>
public sealed class GroundRenderer(TerrainLook look, Color light) : CellRenderer(look, light)
{
    private const int CellsToAHanger = 4;

    private enum Pass
    {
        Deep,
        Fill,
        Shade,
        Underside,
        Sides,
        Top,
        Corners,
    }

    protected override int Passes => (int)Pass.Corners + 1;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.IsSolid(column, row))
            return;

        var sheet = Look.SheetAt(column, row);
        var isDeep = Look[column, row].Shade == CellLook.Darkest;
        switch ((Pass)pass)
        {
            case Pass.Deep when isDeep:
                PutFill(list, sheet.Deep, column, row);
                break;
            case Pass.Fill when !isDeep:
                PutFill(list, sheet.Fill, column, row);
                break;
            case Pass.Shade when !isDeep:
                PutShade(list, column, row);
                break;
            case Pass.Underside when !Grid.IsSolid(column, row + 1):
                DrawUnderside(list, sheet, column, row);
                break;
            case Pass.Sides:
                DrawSides(list, sheet, column, row);
                break;
            case Pass.Top when HasDryTop(column, row):
                Put(list, OneOf(sheet.Tops, column, row), column, row);
                break;
            case Pass.Corners when HasDryTop(column, row):
                DrawCorners(list, sheet, column, row);
                break;
        }
    }

    private bool HasDryTop(int column, int row) => !Grid.Has(column, row - 1, TerrainKind.Solid | TerrainKind.Water);

    private void DrawUnderside(DrawList list, TileSheet sheet, int column, int row)
    {
        var hasRoom = !Grid.Has(column, row + 1, TerrainKind.Spikes | TerrainKind.OneWay) && !Grid.IsSolid(column, row + 2);
        var isThin = !Grid.IsSolid(column, row - 1) || !Grid.IsSolid(column, row - 2);
        if (hasRoom && Lot(column, row, purpose: 1) % CellsToAHanger == 0)
            Put(list, OneOf(sheet.Hangers, column, row), column, row);
        if (hasRoom && isThin)
            Put(list, OneOf(sheet.Bellies, column, row), column, row);
        Put(list, OneOf(sheet.Unders, column, row), column, row);
    }

    // Nothing grows on the bed of a pool: it is bare rock like its banks.
    private void DrawSides(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsSolid(column + side, row))
                Put(list, OneOf(sheet.Sides, column, row), column, row, side);
        }

        if (!Grid.IsSolid(column, row - 1) && !HasDryTop(column, row))
            Put(list, OneOf(sheet.Sides, column, row), column, row, side: 1, turns: 1);
    }

    private void DrawCorners(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsSolid(column + side, row))
                Put(list, sheet.Brink, column, row, side);
            else if (Grid.IsSolid(column + side, row - 1))
                Put(list, sheet.Nook, column, row, side);
        }
    }
}
