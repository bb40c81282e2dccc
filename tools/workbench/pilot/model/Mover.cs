namespace Sunmantle.Workbench;

/// <summary>Something near the hero, expected to go on as it is going.</summary>
/// <param name="Step">How far it moves in a frame.</param>
internal readonly record struct Mover(Box Bounds, Vector2 Step, bool IsStone = false)
{
    public Box At(int frame) => new(Bounds.Min + Step * frame, Bounds.Max + Step * frame);
}
