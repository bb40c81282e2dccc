/*
 * Builds the pause menu under the HUD's canvas: a veil with a board of four buttons and a second
 * panel for the volumes. AddTo lays out the board first, hands its nodes to a PauseManager on the
 * canvas, and then binds the clicks to that manager's methods, which need it to exist. FillOptions
 * and AddVolume fill the second panel. With keys, both panels also get a legend at the foot.
 */
namespace Sunmantle.Scenes;

/// <summary>The pause menu with its page of volumes, and the behaviour that runs them from the HUD's root.</summary>
internal static class PausePanel
{
    private const float Height = 440;
    private const float ButtonWidth = 300;
    private const float ButtonSpacing = 76;
    private const float FootY = -176;

    private static readonly (string Name, string Text)[] Entries =
        [("BtnReturn", "Return"), ("BtnOptions", "Options"), ("BtnRestart", "Restart"), ("BtnMainMenu", "Main menu")];

    public static void AddTo(Node canvas)
    {
        var isKeyboard = Edition.Of(canvas.Stage).IsKeyboard;
        var veil = canvas.AddVeil("PannelPause");
        var board = veil.AddPanel("Background", 0, 0, 440, Height);
        board.AddTitle("Paused");
        var mark = board.AddRect("OptionMark", 0, 0, ButtonWidth, Kit.ButtonHeight);
        mark.WithImage("ui/kit#plate-green", 24);
        mark.AddImage("Pointer", "ui/kit#pointer", -20).Node.Anchored(Anchors.Left);

        // With keys the rows start 16 higher to clear the legend: 118, 42, -34 and -110, against
        // 102, 26, -50 and -126 for touch.
        var top = isKeyboard ? 118 : 102;
        var buttons = Entries
            .Select((entry, row) =>
                board.AddTextButton(entry.Name, entry.Text, 0, top - row * ButtonSpacing, ButtonWidth, isMain: row == 0))
            .ToArray();
        var pause = canvas.Add(new PauseManager
        {
            PauseMenu = veil,
            PannelOptions = veil.AddPanel("PannelOptions", 0, 0, 640, Height),
            Btns = [.. buttons.Select(button => button.Node)],
            OptionMarkObj = mark,
        });

        // Pairs by position, so the actions must stay in the order of Entries. Zip stops at the
        // shorter list, so an entry without an action would get no click and raise no error.
        foreach (var (button, click) in buttons.Zip<Button, Action>([pause.Return, pause.Options, pause.Restart, pause.MainMenu]))
            button.Click = click;
        // The pause button has to be on the canvas before AddTo runs.
        canvas.Child(HudNames.PauseButton).Get<Button>().Click = pause.AcessMenu;
        FillOptions(pause.PannelOptions, pause);
        if (!isKeyboard)
        {
            buttons[0].Node.WithKeyCap(Control.Escape);
            return;
        }

        board.AddKeyLegend(FootY, ("Move", [Control.Up, Control.Down]), ("Choose", [Control.Return]));
        pause.PannelOptions.AddKeyLegend(
            FootY, ("Move", [Control.Up, Control.Down]), ("Set", [Control.Left, Control.Right]), ("Back", [Control.Escape]));
    }

    private static void FillOptions(Node page, PauseManager pause)
    {
        page.AddTitle("Options");
        AddVolume(page, "MusicSlider", "Music", "music", 84).Changed = pause.SetMusicVolume;
        AddVolume(page, "SoundFxSlider", "Effects", "speaker", -32);
        page.AddRect("SelectObj", 0, 0, 548, 104).WithImage("ui/shop#mark", 20);
        page.AddTextButton("Back", "Back", 0, -146, 220, pause.BackOptionsMobile, isMain: true).Node.WithKeyCap(Control.Escape)
            .Add(new ButtonShortcut { Controls = [Control.Return, Control.JoystickFire0] });
    }

    private static Slider AddVolume(Node page, string name, string caption, string icon, float y)
    {
        var row = page.AddWell(caption, 0, y, 540, 96);
        row.AddImage("Icon", $"ui/shop#{icon}", -224);
        row.AddLabel("Caption", caption, Kit.TextSize, -184, 0, Anchors.Left);
        // The slider is a child of the page, not of the row, so it needs the row's y again.
        return page.AddSlider(name, 98, y, 270);
    }
}
