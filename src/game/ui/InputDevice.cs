namespace Sunmantle.Game;

/// <summary>What a hint should picture. Lists of hint pictures are in this order.</summary>
public static class InputDevice
{
    public const int Gamepad = 0;
    public const int Keyboard = 1;
    public const int Touch = 2;

    public static int Of(Stage stage) =>
        !Edition.Of(stage).IsKeyboard ? Touch : stage.Input.JoystickCount > 0 ? Gamepad : Keyboard;
}
