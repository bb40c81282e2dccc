namespace Sunmantle.Engine;

/// <summary>One piece of a texture on the screen.</summary>
/// <param name="Source">In texture pixels, y down.</param>
/// <param name="Placement">Takes the unit square (0,0 is the source's top left) to view pixels, y down.</param>
public readonly record struct Quad(Texture Texture, Box Source, Matrix3x2 Placement, Color Color, Material Material);
