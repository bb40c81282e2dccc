namespace Sunmantle.Scenes;

/// <summary>What the pages of the two menus share.</summary>
internal static class MenuPieces
{
    public const float TopRow = 310;

    public static Node AddLogo(this Node page) => page.AddImage("Logo", "ui/logo", 0, 176).Scaled(0.9f).Node;

    /// <summary>A ribbon with a page's name.</summary>
    public static void AddHeading(this Node page, string text, float x = 0) =>
        page.AddRect("Heading", x, TopRow + 2).AddTitle(text);

    public static void AddBackButton(this Node page, Action back) =>
        page.AddIconButton("Back", "ui/kit#back", -584, TopRow, back).WithShortcut(Control.Escape).WithSound(UiSound.Back);

    /// <returns>The label with the number.</returns>
    public static Label AddPurse(this Node page, string name, string icon, float x, float y) =>
        page.AddRect(name, x, y, 160, 44).WithCounter(icon);

    /// <summary>Adds one of the touch menu's sounds to what a click does.</summary>
    public static Button WithSound(this Button button, int sound = UiSound.Confirm)
    {
        button.Click += () => button.Node.GetInParents<MainMenu>().PlaySound(sound);
        return button;
    }

    public static Button WithPadlock(this Button button, float x, float y, float scale)
    {
        button.Node.Add(new Padlock { Lock = button.Node.AddImage("Padlock", "menus/marks#padlock", x, y).Scaled(scale).Node });
        return button;
    }
}
