namespace Sunmantle.Scenes;

/// <summary>What the HUD puts up for a moment: a message, the level's finds, the hint at a cave.</summary>
internal static class HudNotices
{
    private const float MarkSpacing = 84;
    private const float SpeechClearance = 112;

    public static void AddTo(Node canvas)
    {
        canvas.AddNote("Message", 0, 190, 540, 76).AddLabel("MessageText", "", 32);
        var finds = AddFinds(canvas, 0);
        finds.LocalScale = new(0.75f);
        RaiseAboveSpeech(finds);

        var hint = canvas.AddNote("TutorialCave", 0, 0, 290, 76).Anchored(Anchors.Bottom, Anchors.Bottom);
        hint.AddImage("Image", Control.A.Picture(), -96);
        hint.AddLabel("Text", "Go through", Kit.TextSize, 32);
    }

    /// <summary>A row whose children are the prisoner's mark and those of the three symbols, over their empty places.</summary>
    public static Node AddFinds(Node parent, float y)
    {
        var row = parent.AddImage("SpecialItems", "ui/items#places", 0, y).Node;
        row.AddImage("Prisoner", "ui/items#prisoner", 1.5f * MarkSpacing);
        for (var i = 0; i < SaveLoad.SymbolsPerLevel; i++)
            row.AddImage("Symbol", "ui/items#symbol", (i - 1.5f) * MarkSpacing);
        return row;
    }

    // The row comes up just as a freed prisoner starts to talk, and would lie across his balloon.
    private static void RaiseAboveSpeech(Node row)
    {
        var rect = row.Get<UiRect>();
        rect.Pivot = new(0, -2 * SpeechClearance / rect.Size.Y);
        foreach (var mark in row.Children)
            mark.LocalPosition += new Vector2(0, SpeechClearance);
    }
}
