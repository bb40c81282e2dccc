namespace Sunmantle.Scenes;

/// <summary>What a cell's picture owes to cells further off than its neighbours.</summary>
/// <param name="Shade">How dark its four corners are, in reading order, as the digits of one number.</param>
/// <param name="WaterShade">The same for the water in it.</param>
/// <param name="IsCave">Its ground or its back wall is drawn as a cave's.</param>
public readonly record struct CellLook(ushort Shade, ushort WaterShade, bool IsCave)
{
    /// <summary>The bake paints its tables of shades with as many.</summary>
    public const int ShadeSteps = 6;

    public const int Darkest = ShadeSteps * ShadeSteps * ShadeSteps * ShadeSteps - 1;

    /// <summary>A cell's shade, from the step at each corner of the grid.</summary>
    public static ushort ShadeOf(int column, int row, Func<int, int, int> stepAt)
    {
        var shade = 0;
        for (var corner = 0; corner < 4; corner++)
            shade = shade * ShadeSteps + Math.Min(stepAt(column + corner % 2, row + corner / 2), ShadeSteps - 1);
        return (ushort)shade;
    }
}
