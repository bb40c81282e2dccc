namespace Sunmantle.Game;

/// <summary>What a tutorial zone teaches. Each has a display of its name.</summary>
public enum Lesson
{
    Jump,
    DoubleJump,
    Attack,
    SlideDown,
    Fireball,
    Golden,
}
