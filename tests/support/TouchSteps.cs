namespace Sunmantle.Tests;

/// <summary>Plays a test game by touch. Each step runs one frame.</summary>
public static class TouchSteps
{
    public static TestGame Finger(this TestGame game, TouchPhase phase, Vector2 point, long finger = 0)
    {
        game.Stage.Input.Report(new Touch(finger, phase, point));
        return game.RunFrames(1);
    }

    /// <summary>On the middle of the shown widget at this path.</summary>
    public static TestGame Finger(this TestGame game, TouchPhase phase, string path, long finger = 0)
    {
        var widget = game.Stage.Get(path);
        return game.Finger(phase, widget.Get<UiRect>().Middle, finger);
    }

    public static TestGame Click(this TestGame game, string path) =>
        game.Finger(TouchPhase.Down, path).Finger(TouchPhase.Up, path);
}
