namespace Sunmantle.Engine;

/// <summary>A value at a share of its clip's length.</summary>
internal readonly record struct TrackKey(float At, float Value, Ease Ease);
