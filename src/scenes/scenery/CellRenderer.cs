namespace Sunmantle.Scenes;

/// <summary>Draws one plane of the terrain, cell by cell, and only the cells in view.</summary>
public abstract class CellRenderer(TerrainLook look, Color light) : Renderer
{
    protected const float Tile = TerrainGrid.TileSize;

    // The fills wrap after this many cells.
    private const int Block = 4;

    // The tallest clump reaches this far out of its cell.
    private const int Spill = 3;

    public override Box Bounds => Grid.Bounds.Grown(Spill * Tile);

    protected TerrainLook Look => look;

    protected TerrainGrid Grid => look.Grid;

    protected Color Light => light;

    /// <summary>Each pass covers all cells before the next begins.</summary>
    protected abstract int Passes { get; }

    public sealed override void Draw(DrawList list)
    {
        var (left, top) = Grid.CellAt(new(list.Visible.Min.X, list.Visible.Max.Y));
        var (right, bottom) = Grid.CellAt(new(list.Visible.Max.X, list.Visible.Min.Y));
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var row = top - Spill; row <= bottom + Spill; row++)
            {
                for (var column = left - 1; column <= right + 1; column++)
                    DrawCell(list, pass, column, row);
            }
        }
    }

    protected abstract void DrawCell(DrawList list, int pass, int column, int row);

    /// <summary>A number that looks random but is always the same for a cell and a purpose.</summary>
    protected static int Lot(int column, int row, int purpose = 0)
    {
        var bits = (uint)(column * 73856093 ^ row * 19349663 ^ purpose * 83492791);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (int)(bits >> 8);
    }

    protected static Sprite OneOf(Sprite[] variants, int column, int row) => variants[Lot(column, row) % variants.Length];

    /// <param name="side">1 mirrors a left-hand piece to the right.</param>
    /// <param name="turns">Quarter turns anticlockwise about the middle of the cell.</param>
    protected void Put(DrawList list, Sprite piece, float column, float row, int side = -1, int turns = 0, float opacity = 1)
    {
        var place = Matrix3x2.CreateTranslation(-Tile / 2, Tile / 2) * Matrix3x2.CreateScale(-side, 1)
            * Matrix3x2.CreateRotation(turns * MathF.PI / 2)
            * Matrix3x2.CreateTranslation(Grid.ToWorld(column + 0.5f, row + 0.5f));
        list.Add(piece.Texture, piece.Source, piece.Bounds, place, light with { A = opacity });
    }

    /// <summary>Covers a cell, or a part of it, with its share of a wrapping fill.</summary>
    protected void PutFill(DrawList list, Sprite fill, int column, int row, Box? area = null)
    {
        var size = new Vector2(fill.Source.Size.X / Block);
        var corner = fill.Source.Min + new Vector2(column & (Block - 1), row & (Block - 1)) * size;
        list.Add(fill.Texture, new(corner, corner + size), area ?? Grid.Area(column, row), Matrix3x2.Identity, light);
    }

    protected void PutShade(DrawList list, Sprite table, int shade, int column, int row)
    {
        const int Across = CellLook.ShadeSteps * CellLook.ShadeSteps;
        if (shade == 0)
            return;

        // From the middle of one texel to the middle of the next, so that the filter does the blending.
        var corner = table.Source.Min + new Vector2(shade / Across, shade % Across) * 2 + new Vector2(0.5f);
        list.Add(table.Texture, new(corner, corner + Vector2.One), Grid.Area(column, row), Matrix3x2.Identity, light);
    }
}
