namespace Sunmantle.Engine;

/// <summary>What a clip can change about a limb.</summary>
internal enum Channel
{
    /// <summary>Degrees, clockwise as drawn.</summary>
    Angle,
    X,
    Y,
    ScaleX,
    ScaleY,
    Opacity,
    Shown,
}
