namespace Sunmantle.Engine;

/// <summary>A sine wave added to a channel: breath, flutter, flicker.</summary>
/// <param name="Cycles">In the length of the clip.</param>
/// <param name="Lag">A share of one cycle.</param>
internal readonly record struct Sway(int Limb, Channel Channel, float Size, float Cycles, float Lag)
{
    public float ValueAt(float share) => Size * MathF.Sin((share * Cycles - Lag) * MathF.Tau);
}
