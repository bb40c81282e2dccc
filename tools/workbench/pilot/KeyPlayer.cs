namespace Sunmantle.Workbench;

/// <summary>Plays keys into a game: on its keyboard, unless it has other <see cref="Hands"/>.</summary>
public static class KeyPlayer
{
    // In the order of the bits of Keys.
    private static readonly Control[] Controls =
    [
        Control.Left, Control.Right, Control.Up, Control.Down, Control.A, Control.Q, Control.S, Control.E, Control.D, Control.R,
        Control.Space, Control.Escape,
    ];

    /// <summary>Runs one frame with exactly these keys down.</summary>
    public static void Play(this Stage stage, Keys keys)
    {
        if (Hands.On(stage) is { } hands)
            hands.Report(keys);
        else
            Type(stage.Input, keys);
        stage.RunFrame();
    }

    /// <summary>The keys that make the hero run to a side: -1, 0 or 1.</summary>
    internal static Keys Towards(int side) => side < 0 ? Keys.Left : side > 0 ? Keys.Right : Keys.None;

    /// <summary>A key hammered at a pace that a thumb can keep up.</summary>
    internal static Keys Tapped(this Keys key, Stage stage) => stage.Clock.Frame % 8 < 4 ? key : Keys.None;

    private static void Type(Input input, Keys keys)
    {
        for (var bit = 0; bit < Controls.Length; bit++)
        {
            var down = ((int)keys >> bit & 1) == 1;
            if (input.IsHeld(Controls[bit]) != down)
                input.Report(Controls[bit], down);
        }
    }
}
