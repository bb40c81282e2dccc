namespace Sunmantle.Engine;

/// <summary>One event of a finger, or of the mouse acting as one.</summary>
/// <param name="Position">In view pixels from the view's centre, y up.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position);
