using System.Runtime.CompilerServices;

namespace Sunmantle.Engine;

/// <summary>How one limb stands in relation to its parent.</summary>
internal struct LimbPose
{
    private Values values;

    /// <summary>The limb only carries its children: it is no part of the piece being drawn.</summary>
    public bool IsLeftOut { get; set; }

    public readonly float Visibility => this[Channel.Shown] * Math.Clamp(this[Channel.Opacity], 0, 1);

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static LimbPose Of(Limb limb) =>
        new() { [Channel.ScaleX] = 1, [Channel.ScaleY] = 1, [Channel.Opacity] = 1, [Channel.Shown] = limb.IsHidden ? 0 : 1 };

    public readonly Matrix3x2 About(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(this[Channel.ScaleX], this[Channel.ScaleY], pivot);
        if (this[Channel.Angle] != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(this[Channel.Angle]), pivot);
        matrix.Translation += new Vector2(this[Channel.X], this[Channel.Y]);
        return matrix;
    }

    /// <summary>Moves part of the way to another pose. Things that appear or vanish do so at once.</summary>
    public void LeanTowards(in LimbPose other, float share)
    {
        if (other.Visibility == 0)
            return;

        this[Channel.Angle] += MathF.IEEERemainder(other[Channel.Angle] - this[Channel.Angle], 360) * share;
        for (var channel = Channel.X; channel <= Channel.ScaleY; channel++)
            this[channel] = float.Lerp(this[channel], other[channel], share);
    }

    /// <summary>One number for each channel, held in place.</summary>
    [InlineArray((int)Channel.Shown + 1)]
    private struct Values
    {
        private float first;
    }
}
