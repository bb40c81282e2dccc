/*
 * Lays out each entry's key caps and then its words from left to right, with x as the running
 * edge, and finally shifts the whole line to centre it.
 */
namespace Sunmantle.Scenes;

/// <summary>The line at the foot of a panel that says which keys do what.</summary>
public static class KeyLegend
{
    private const float CapScale = 0.8f;
    private const float CapGap = 3;
    private const float WordGap = 5;
    private const float EntryGap = 26;

    public static Node AddKeyLegend(this Node parent, float y, params (string Does, Control[] Keys)[] entries)
    {
        var line = parent.AddRect("Legend");
        var x = 0f;
        foreach (var (does, keys) in entries)
        {
            foreach (var key in keys)
            {
                var cap = line.AddImage("Key", key.Picture()).Scaled(CapScale);
                // A cap is placed by its middle, hence half its scaled width.
                cap.Node.AnchorAt(x + cap.Rect.Size.X * CapScale / 2, 0);
                x += cap.Rect.Size.X * CapScale + CapGap;
            }

            var words = line.AddLabel("Text", does, Kit.SmallSize, x + WordGap, 0, Anchors.Left);
            words.Color = Kit.Muted;
            x += WordGap + words.Extent.X + EntryGap;
        }

        // The last entry leaves a spare gap in x: at 226 the row is 200 wide and starts at -100.
        line.AnchorAt((EntryGap - x) / 2, y);
        return line;
    }
}
