namespace Sunmantle.Scenes;

/// <summary>The game's lettering and the two colours that all its writing is done in.</summary>
public static class Palette
{
    public static Color Cream => Color.FromHex(0xfffdf6);

    public static Color Ink => Color.FromHex(0x20142b);

    public static TextStyle Text { get; } = new("fonts/rounded", Cream, Ink);
}
