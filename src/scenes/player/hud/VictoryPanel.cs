/*
 * Builds the panel shown at the end of a level: a board with three rows of numbers, the finds over
 * it, and the ways on in two forms. The "PC" screen shows key hints and the "Mobile" screen shows
 * buttons. Both are built here, at the same height, so only one of them should be visible at a
 * time.
 */
namespace Sunmantle.Scenes;

/// <summary>The panel at the end of a level: its finds, its numbers and the three ways on.</summary>
internal static class VictoryPanel
{
    private const float ChoicesHeight = -186;
    private const float ChoiceSpacing = 196;
    /// <summary>
    /// With centres 196 apart, a width of 176 leaves a gap of 20 between buttons.
    /// </summary>
    private const float ChoiceWidth = 176;

    public static void AddTo(Node canvas)
    {
        var panel = canvas.AddVeil("PannelVictory");
        panel.AddImage("Rays", "ui/kit#rays", 0, 120).Scaled(3.8f);
        panel.AddImage("Crest", "ui/kit#crest", 0, 254).Scaled(1.3f);

        var board = panel.AddPanel("Background", 0, -10, 680, 480);
        board.AddTitle("Level complete!");
        // Rows are 58 apart and 50 high, which leaves 8 between them.
        AddRow(board, "Monsters", "KilledMonsters", "skull", "Monsters", 32);
        AddRow(board, "Time", "FinalTime", "hourglass", "Time", -26);
        AddRow(board, "Coins", "CoinsFinal", "coin", "Coins", -84);
        // Added to the panel after the board, so that the finds are drawn on top of it.
        HudNotices.AddFinds(panel, 116).LocalScale = new(1.2f);
        AddKeyHints(panel.AddScreen("PC").AddWell("Black", 0, ChoicesHeight, 580, Kit.ButtonHeight));
        AddButtons(panel.AddScreen("Mobile"));
    }

    /// <summary>
    /// The value starts as "0" under its own node name, valueName, by which it can be found and
    /// filled in.
    /// </summary>
    private static void AddRow(Node board, string name, string valueName, string icon, string caption, float y)
    {
        var row = board.AddWell(name, 0, y, 420, 50);
        row.AddImage("Icon", $"ui/items#{icon}", -176).Scaled(0.8f);
        row.AddLabel("Caption", caption, Kit.TextSize, -142, 0, Anchors.Left).Color = Kit.Muted;
        row.AddLabel(valueName, "0", 30, 190, 0, Anchors.Right).Color = Kit.Gold;
    }

    private static void AddKeyHints(Node bar)
    {
        AddHint("Image", Control.Escape, "Menu", -ChoiceSpacing);
        AddHint("ImageB", Control.D, "Replay", -16);
        AddHint("ImageC", Control.Return, "Next", ChoiceSpacing);

        void AddHint(string name, Control key, string text, float x)
        {
            var cap = bar.AddImage(name, key.Picture(), x - 40);
            // The cap's centre is at x - 40, so its right edge is at x - 40 plus half its width,
            // and the text starts 8 beyond that however wide the key is.
            bar.AddLabel(text, text, Kit.TextSize, x - 32 + cap.Rect.Size.X / 2, 0, Anchors.Left);
        }
    }

    private static void AddButtons(Node page)
    {
        page.AddTextButton("BtnMenu", "Menu", -ChoiceSpacing, ChoicesHeight, ChoiceWidth)
            .WithShortcut(Control.Escape).Click = () => LoadingObject.Travel(page.Stage, SceneNames.Menu);
        // The scene's name is read at the click, and travelling to the current scene starts it
        // again.
        page.AddTextButton("BtnRestart", "Replay", 0, ChoicesHeight, ChoiceWidth)
            .WithShortcut(Control.R).Click = () => LoadingObject.Travel(page.Stage, page.Stage.SceneName);

        var next = page.AddTextButton("BtnNext", "Next", ChoiceSpacing, ChoicesHeight, ChoiceWidth, isMain: true);
        // The component is added while the panel is built; only its GoNext waits for the click.
        next.WithShortcut(Control.Return, Control.Space).Click = next.Node.Add<BtnGoNext>().GoNext;
    }
}
