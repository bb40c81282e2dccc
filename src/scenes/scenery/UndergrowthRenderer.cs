namespace Sunmantle.Scenes;

/// <summary>Scatters bushes, tufts and pebbles so that no ground is bare. They keep clear of spikes and water.</summary>
public sealed class UndergrowthRenderer(TerrainLook look, Color light) : CellRenderer(look, light)
{
    // A clump is three cells wide, and every third of the places for one is taken.
    private const int ClumpWidth = 3;
    private const int PlacesToAClump = 3;
    private const int CellsToASprig = 3;
    private const int ClumpHeight = 3;
    private const TerrainKind InTheWay = TerrainKind.Solid | TerrainKind.Spikes | TerrainKind.Water | TerrainKind.OneWay;

    protected override int Passes => 2;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!IsFloor(column, row))
            return;

        var sheet = Look.SheetAt(column, row);
        if (pass == 0 && HasClump(column, row))
            Put(list, OneOf(sheet.Clumps, column, row), column, row);
        else if (pass == 1 && Lot(column, row, purpose: 3) % CellsToASprig == 0)
            Put(list, OneOf(sheet.Sprigs, column, row), column, row);
    }

    private bool IsFloor(int column, int row) => Grid.IsSolid(column, row) && !Grid.Has(column, row - 1, InTheWay);

    private bool HasClump(int column, int row) =>
        (column + row) % ClumpWidth == 0 && Lot(column, row, purpose: 2) % PlacesToAClump == 0
        && IsFloor(column - 1, row) && IsFloor(column + 1, row)
        && !Grid.Has(column, row - ClumpHeight, InTheWay | TerrainKind.BackWall);
}
