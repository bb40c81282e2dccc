namespace Sunmantle.Engine;

/// <summary>Which layers are solid to each other. Triggers pay it no heed: they meet everything.</summary>
public sealed class CollisionMatrix : IShared
{
    private readonly LayerMask[] solidTo = [.. Enumerable.Repeat(LayerMask.All, 32)];

    /// <param name="limits">Layers that are solid to some layers only. Two layers collide when both agree.</param>
    public CollisionMatrix(params ReadOnlySpan<(int Layer, LayerMask SolidTo)> limits)
    {
        foreach (var (layer, others) in limits)
            solidTo[layer] = others;
    }

    public bool Collide(int layer, int other) => solidTo[layer].Contains(other) && solidTo[other].Contains(layer);
}
