namespace Sunmantle.Scenes;

/// <summary>What a cell's picture owes to cells further off than its neighbours.</summary>
/// <param name="Shade">How dark its corners are: top left, top right, bottom left and bottom right, as the digits of one number.</param>
/// <param name="IsCave">It is cave ground, or the nearest ground below it is.</param>
/// <param name="WaterDepth">Rows below the surface, or under a roof below the highest point of its pool.</param>
public readonly record struct CellLook(ushort Shade, bool IsCave, byte WaterDepth)
{
    public const int ShadeSteps = 6;
    public const int Darkest = ShadeSteps * ShadeSteps * ShadeSteps * ShadeSteps - 1;
}
