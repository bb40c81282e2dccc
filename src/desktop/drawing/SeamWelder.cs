namespace Sunmantle.Desktop;

/// <summary>
/// Gives coordinates that differ only by rounding the very same value. Two tiles that disagree about their shared edge
/// by a thousandth of a pixel would now and then let the sky flash through between them.
/// </summary>
internal sealed class SeamWelder(int length)
{
    private const float Tolerance = 0.02f;

    // Keeps the borders between the slots off the pixel centres at every common window size.
    private const float SlotOffset = 0.137f;

    private readonly float[] latest = new float[length];

    public float Weld(float coordinate)
    {
        if (!(coordinate >= 0 && coordinate < length - 1))
            return coordinate;

        ref var known = ref latest[(int)(coordinate + SlotOffset)];
        return Math.Abs(known - coordinate) < Tolerance ? known : known = coordinate;
    }
}
