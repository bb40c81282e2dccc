/*
 * Alternates between an up and a down phase, with Active telling which and Tempo timing it. When a
 * phase runs out, ChangePhase flips the state and Travel moves the spikes over the next frames.
 * Once they have arrived, ShakeSpikes gives the warning for the last 0.75 seconds before the next
 * change. Fixed spikes skip all of it and stay where they were placed.
 */
namespace Sunmantle.Game;

/// <summary>Floor spikes on a timer. A rattle warns that they are about to move.</summary>
public sealed class MecanicSpikes : Component
{
    private const float WarningTime = 0.75f;
    private const float TravelSpeed = 20;
    private const float UpHeight = -1;
    private const float DownHeight = -2.5f;
    private const float TipsShown = 0.7f;
    private const float ShakeInterval = 0.05f;
    private const float ShakeSpeed = 12;
    /// <summary>
    /// Just above 0, because a TimeShake of exactly 0 means that the warning has not begun. Going
    /// back to 0 after a shake would restart the rattle each time.
    /// </summary>
    private const float Shaking = 0.00001f;
    private const int Rattle = 0;
    private const int Rising = 1;
    private const int FullyUp = 2;
    private const float UsualPhase = 3;

    public required AudioSource ASource;
    /// <summary>
    /// Needs three clips, in the order of Rattle, Rising and FullyUp.
    /// </summary>
    public required AudioClip[] Sounds;
    public float TimeArmed;
    public float TimeDisarmed;
    public float DelayToStart;

    /// <summary>The spikes never move.</summary>
    public bool Fixed;

    /// <summary>The spikes are up.</summary>
    public bool Active = true;

    public float Tempo;
    public float TimeShake;

    private int shakeDirection = 1;
    private bool isTravelling;

    private Node SpikesGroup => Node.Child("Spikes");

    private float Height => SpikesGroup.LocalPosition.Y;

    protected override void OnStart()
    {
        TimeArmed = TimeArmed.OrIfZero(UsualPhase);
        TimeDisarmed = TimeDisarmed.OrIfZero(UsualPhase);
        // Starts late in the up phase, so that the first warning comes after DelayToStart. With a
        // TimeArmed of 3 and a delay of 1, Tempo starts at 1.25, the rattle comes at 2.25 and the
        // spikes go down at 3, which is 1.75 seconds after the start.
        Tempo = TimeArmed - WarningTime - DelayToStart;
        if (!Fixed)
            SpikesGroup.LocalPosition = new(0, UpHeight);
    }

    protected override void OnFrame()
    {
        if (Fixed)
            return;

        Tempo += DeltaTime;
        var phaseLength = Active ? TimeArmed : TimeDisarmed;
        if (Tempo >= phaseLength)
            ChangePhase();

        // In a short phase the warning is due before they have arrived, and has to wait for that.
        if (isTravelling)
            Travel();
        else if (Tempo >= phaseLength - WarningTime)
            ShakeSpikes();
    }

    private void ChangePhase()
    {
        // The collider switches as the move begins, not as it ends: rising spikes can hit at once,
        // and sinking ones no longer do.
        Active = SpikesGroup.Get<Collider>().Enabled = !Active;
        Tempo = TimeShake = 0;
        ShowTips(false);
        // Going down has no sound of its own, so the rattle has to be cut here.
        ASource.Stop();
        if (Active)
            Sound(Rising);
        isTravelling = true;
    }

    private void Travel()
    {
        var goal = Active ? UpHeight : DownHeight;
        // The goal has an x of 0, so this also takes out any sideways offset that the shaking
        // left. The 1.5 units take about 0.075 seconds.
        SpikesGroup.LocalPosition = SpikesGroup.LocalPosition.StepTowards(new(0, goal), TravelSpeed * DeltaTime);
        // An exact comparison, which relies on the last step landing on the goal itself.
        isTravelling = Height != goal;
        if (Active && !isTravelling)
            Sound(FullyUp);
    }

    private void ShakeSpikes()
    {
        if (TimeShake == 0)
        {
            Sound(Rattle);
            ShowTips(!Active);
        }

        TimeShake += DeltaTime;
        if (TimeShake <= ShakeInterval)
            return;

        SpikesGroup.Slide(shakeDirection * ShakeSpeed * DeltaTime);
        (shakeDirection, TimeShake) = (-shakeDirection, Shaking);
    }

    // Rattling under the floor they would give no warning to the eye, so their pictures peep out.
    private void ShowTips(bool shown)
    {
        foreach (var picture in SpikesGroup.Children)
            picture.LocalPosition = picture.LocalPosition with { Y = shown ? TipsShown : 0 };
    }

    private void Sound(int clip)
    {
        // Stops the previous clip even off screen, where no new one starts.
        ASource.Stop();
        if (Node.IsOnScreen())
            ASource.PlayEffect(Sounds[clip]);
    }
}
