namespace Sunmantle.Engine;

/// <summary>What a finger did.</summary>
public enum TouchPhase
{
    Down,
    Move,
    Up,
}
