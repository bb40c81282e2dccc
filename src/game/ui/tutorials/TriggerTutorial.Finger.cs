/*
 * Drives the finger through press, slide and lift a little each frame; OnFrame calls Swipe only
 * with touch, while the hero stands in a zone whose lesson has no HUD button.
 */
namespace Sunmantle.Game;

// The finger that shows the downward swipe: it presses, slides and lifts, over and over.
public sealed partial class TriggerTutorial
{
    public const float LiftedScale = 0.35f;

    private const float PressedScale = 0.28f;
    private const float PressSpeed = 0.5f;
    private const float SlideSpeed = 15;
    private const float SwipeX = 0.5f;
    private const float SwipeTop = 7;
    private const float SwipeBottom = -6;

    // The values of SlidePhase.
    private const int Pressing = 0;
    private const int Sliding = 1;
    private const int Lifting = 2;

    /// <summary>
    /// Its height is SwipeTop, so a slide broken off when the hero leaves starts again from the
    /// top, as SlidePhase is kept.
    /// </summary>
    private static readonly Vector2 FingerRest = new(0.35f, SwipeTop);

    public int SlidePhase;

    private void Swipe(Node finger)
    {
        if (SlidePhase == Pressing)
        {
            finger.LocalPosition = new(SwipeX, SwipeTop);
            if (finger.LocalScale.X > PressedScale)
                finger.LocalScale -= new Vector2(PressSpeed * DeltaTime);
            else
                SlidePhase = Sliding;
        }

        // Separate ifs let a finished phase hand over in the same frame. The slide covers 13 units
        // at 15 a second, about 0.87 seconds.
        if (SlidePhase == Sliding)
        {
            if (finger.LocalPosition.Y > SwipeBottom)
                finger.LocalPosition = new(SwipeX, finger.LocalPosition.Y - SlideSpeed * DeltaTime);
            else
                SlidePhase = Lifting;
        }

        if (SlidePhase == Lifting)
        {
            if (finger.LocalScale.X < LiftedScale)
                finger.LocalScale += new Vector2(PressSpeed * DeltaTime);
            else
                SlidePhase = Pressing;
        }
    }
}
