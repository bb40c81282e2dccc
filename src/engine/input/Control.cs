namespace Sunmantle.Engine;

/// <summary>The keys and gamepad buttons that the game listens to.</summary>
public enum Control
{
    Left,
    Right,
    Up,
    Down,
    Return,
    Escape,
    Space,
    Backspace,
    A,
    S,
    D,
    Q,
    E,
    R,

    /// <summary>The gamepad's bottom face button.</summary>
    JoystickFire0,

    /// <summary>The right face button.</summary>
    JoystickFire1,

    /// <summary>The left face button.</summary>
    JoystickFire2,

    /// <summary>The top face button.</summary>
    JoystickFire3,
}
