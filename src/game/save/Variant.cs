namespace Sunmantle.Game;

/// <summary>The two interfaces of the game. Keys and gamepads play the levels in both.</summary>
public enum Variant
{
    /// <summary>On-screen buttons, the card menu and one save slot.</summary>
    Touch,

    /// <summary>No on-screen buttons; a menu with three named slots and world maps.</summary>
    Keyboard,
}
