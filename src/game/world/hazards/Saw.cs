namespace Sunmantle.Game;

/// <summary>A spinning blade on a track, heard while it is in view.</summary>
public sealed class Saw : WayPointFollower
{
    private const float DefaultSpeed = 6;
    private const float SpinSpeed = 600;

    // On a shuttle track it turns this many seconds of travel short of the end.
    private const float TurningLead = 0.05f;

    public int InitialPoint;

    /// <summary>It spins on the spot.</summary>
    public bool DontMove;

    public bool IsOnWayPoint;

    private AudioSource whine = null!;

    public required AudioClip SoundFX { get; init; }

    // Only so as to fall silent behind the pause menu.
    protected override bool RunsWhilePaused => true;

    protected override void OnStart()
    {
        Velocity = Velocity.OrIfZero(DefaultSpeed);
        AtualPoint = InitialPoint;

        // Each saw starts somewhere else in the clip, so that a row of them does not ring as one.
        whine = Node.Add(new AudioSource { Clip = SoundFX, Loop = true });
        whine.Play();
        whine.Time = Random.Range(0, SoundFX.Length);
        whine.Enabled = false;
    }

    protected override void OnFrame()
    {
        whine.Enabled = !Stage.Clock.IsPaused && Node.IsOnScreen();
        if (Stage.Clock.IsPaused)
            return;

        if (whine.Enabled)
            whine.Volume = Stage.EffectsVolume();

        Node.LocalAngle += SpinSpeed * DeltaTime;
        IsOnWayPoint = DistanceLeft < Reach + (Loop ? 0 : Velocity * TurningLead);
        if (IsOnWayPoint)
            HeadForNextPoint();
        if (!DontMove)
            Travel();
    }
}
