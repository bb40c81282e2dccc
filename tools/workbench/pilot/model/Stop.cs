namespace Sunmantle.Workbench;

/// <summary>A place where a move can end and the next begin: the top of a cell, a mushroom, or the surface of water.</summary>
internal readonly record struct Stop(short Column, short Row, Phase Phase = Phase.Standing, byte JumpsLeft = 2)
{
    public Stop Shifted(int columns, int rows) => this with { Column = (short)(Column + columns), Row = (short)(Row + rows) };
}
