/*
 * Builds the relic panel and a RelicsManager on the canvas that holds the panel and its three
 * relics. The relics lie on the same spot of the board, so only one can be read at a time, and
 * their order in the array is the index by which the manager knows them.
 */
namespace Sunmantle.Scenes;

/// <summary>The panel that shows a relic and the parts of it that have been found.</summary>
internal static class RelicPanel
{
    public static void AddTo(Node canvas)
    {
        var panel = canvas.AddScreen("RelicPannel");
        var board = panel.AddPanel("Black", 0, 20, 520, 430);
        board.AddImage("Rays", "ui/kit#rays", 0, 48).Scaled(1.15f);
        board.AddTitle("A relic part!");
        AddClosingHint(board);
        canvas.Add(new RelicsManager
        {
            RelicPannel = panel,
            Relic =
            [
                AddRelic(board, "CircleGreenStones", "medal", "The Green Medal", "All three parts give more life."),
                AddRelic(board, "HorseToy", "horse", "The Toy Horse", "All three parts give more mana."),
                AddRelic(board, "Armor", "armor", "The Golden Armor", "All three parts give a golden charge."),
            ],
        });
    }

    private static Node AddRelic(Node board, string name, string art, string title, string promise)
    {
        var relic = board.AddImage(name, $"ui/relics#{art}", 0, 48).Node;
        // Counts from 1 to match the picture names, such as "medal-1". The parts are added before
        // the labels, so part n is child n - 1 of the relic.
        for (var part = 1; part <= SaveLoad.PartsPerRelic; part++)
            relic.AddImage("Part", $"ui/relics#{art}-{part}");
        // Label heights count from the relic, which sits at 48, so -128 is -80 on the board.
        relic.AddLabel("Name", title, 30, 0, -128).Color = Kit.Gold;
        relic.AddLabel("Promise", promise, Kit.SmallSize, 0, -164).Color = Kit.Muted;
        return relic;
    }

    private static void AddClosingHint(Node board)
    {
        // Its top edge, at -146, stays below the promise line, which is at -116 on the board.
        var hint = board.AddWell("Hint", 0, -168, 250, 44);
        hint.AddImage("Key", Control.A.Picture(), -98).Scaled(0.8f);
        hint.AddImage("Sign", "ui/touch#attack", -62).Scaled(0.5f);
        hint.AddLabel("Text", "Continue", 22, 36);
    }
}
