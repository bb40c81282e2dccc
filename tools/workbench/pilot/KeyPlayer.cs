namespace Sunmantle.Workbench;

/// <summary>Plays keys into a game: on its keyboard, unless it has other <see cref="Hands"/>.</summary>
public static class KeyPlayer
{
    /// <summary>Runs one frame with exactly these keys down.</summary>
    public static void Play(this Stage stage, Keys keys)
    {
        if (Hands.On(stage) is not { } hands)
            (hands = new KeyboardHands()).TakeOver(stage);
        hands.Report(keys);
        stage.RunFrame();
    }

    /// <summary>The keys that make the hero run to a side: -1, 0 or 1.</summary>
    internal static Keys Towards(int side) => side < 0 ? Keys.Left : side > 0 ? Keys.Right : Keys.None;

    /// <summary>A key hammered at a pace that a thumb can keep up.</summary>
    internal static Keys Tapped(this Keys key, Stage stage) => stage.Clock.Frame % 8 < 4 ? key : Keys.None;
}
