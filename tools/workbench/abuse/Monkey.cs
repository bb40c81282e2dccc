/*
 * Feeds a stage random input for trying it out. Fidget is meant to be called once a frame and
 * toggles keys, moves at most one finger and now and then changes the stick, the joystick count or
 * the typed text. LetGo ends a session by releasing the controls and fingers and centring the
 * stick.
 */
namespace Sunmantle.Workbench;

/// <summary>Hands that mash every key, button and spot of the screen at random.</summary>
internal sealed class Monkey(Stage stage, RandomSource dice)
{
    private const int Fingers = 3;
    private const float TouchOdds = 0.04f;
    private const float LiftOdds = 0.15f;
    private const float StickOdds = 0.01f;
    private const float RareOdds = 0.002f;
    private const string Letters = "aZ 9_é\"\\";

    // For each control, the odds in a frame of pressing it and of letting it go.
    private static readonly (Control Control, float Press, float Release)[] Habits =
    [
        (Control.Right, 0.05f, 0.025f), (Control.Left, 0.02f, 0.05f), (Control.Up, 0.08f, 0.1f), (Control.Down, 0.01f, 0.3f),
        (Control.A, 0.08f, 0.4f), (Control.S, 0.01f, 0.4f), (Control.D, 0.003f, 0.4f), (Control.Q, 0.005f, 0.4f),
        (Control.E, 0.005f, 0.4f), (Control.R, 0.0002f, 1), (Control.Return, 0.003f, 0.4f), (Control.Escape, 0.004f, 0.4f),
        (Control.Space, 0.003f, 0.4f), (Control.Backspace, 0.003f, 0.4f), (Control.JoystickFire0, 0.004f, 0.2f),
        (Control.JoystickFire1, 0.002f, 0.4f), (Control.JoystickFire2, 0.004f, 0.4f), (Control.JoystickFire3, 0.001f, 0.4f),
    ];

    /// <summary>
    /// Where each finger last touched, or null while it is lifted. Put alone writes here, which
    /// keeps this in step with the touches reported.
    /// </summary>
    private readonly Vector2?[] fingers = new Vector2?[Fingers];

    /// <summary>Reports one frame's worth of input.</summary>
    public void Fidget()
    {
        foreach (var (control, press, release) in Habits)
        {
            var isHeld = stage.Input.IsHeld(control);
            // Odds apply to the current state: Right, pressed at 0.05 and released at 0.025, is
            // held for about two thirds of the time.
            if (Chance(isHeld ? release : press))
                stage.Input.Report(control, !isHeld);
        }

        MoveFinger(dice.Range(0, Fingers));
        if (Chance(StickOdds))
            stage.Input.Stick = Chance(0.7f) ? Vector2.Zero : new(dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        if (Chance(RareOdds))
            stage.Input.JoystickCount = dice.Range(0, 4);
        if (Chance(StickOdds))
            stage.Input.ReportText($"{Letters[dice.Range(0, Letters.Length)]}");
    }

    public void LetGo()
    {
        foreach (var (control, _, _) in Habits)
            stage.Input.Report(control, down: false);
        for (var finger = 0; finger < Fingers; finger++)
            Lift(finger);
        stage.Input.Stick = Vector2.Zero;
    }

    private bool Chance(float odds) => dice.Value() < odds;

    private void MoveFinger(int finger)
    {
        if (fingers[finger] is not { } place)
        {
            if (Chance(TouchOdds))
                Put(finger, TouchPhase.Down, PickSpot());
        }
        else if (Chance(LiftOdds))
        {
            // Lifting is tried first, so a resting finger moves with odds of 0.85 * 0.15, about
            // 0.13, each time it is chosen.
            Lift(finger);
        }
        else if (Chance(LiftOdds))
        {
            Put(finger, TouchPhase.Move, place + new Vector2(dice.Range(-90f, 90f), dice.Range(-150f, 60f)));
        }
    }

    // Mostly on a button, or the menus would hardly ever be got through.
    private Vector2 PickSpot()
    {
        var buttons = stage.Nodes.Where(node => node.IsShown && node.Find<Button>() is not null).ToList();
        // Spots are measured from the middle of the view. Without buttons any spot will do, and
        // with them a quarter of the touches still land anywhere.
        if (buttons.Count == 0 || Chance(0.25f))
            return DrawList.ViewSize * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));

        return dice.Pick(buttons).Get<UiRect>().Middle;
    }

    private void Put(int finger, TouchPhase phase, Vector2 place)
    {
        fingers[finger] = phase == TouchPhase.Up ? null : place;
        stage.Input.Report(new Touch(finger, phase, place));
    }

    private void Lift(int finger)
    {
        // A finger already lifted reports nothing, so LetGo can call this for all of them.
        if (fingers[finger] is { } place)
            Put(finger, TouchPhase.Up, place);
    }
}
