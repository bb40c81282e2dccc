namespace Sunmantle.Game;

/// <summary>A moving platform. It can wait for the hero or a lever, and keep step with a partner.</summary>
public sealed class Platform : WayPointFollower
{
    private const float DefaultSpeed = 4;

    public bool ActiveOnContact;
    public bool ActiveOnLever;
    public int InitialPosition;
    public bool Active;

    /// <summary>At every waypoint it waits until its partner is at one too.</summary>
    public bool IsSincro;

    public Platform? SincredPlatform;
    public bool Sincronized = true;
    public bool InPoint;
    public required AudioSource ASource;
    public required AudioClip[] SoundEffects;

    protected override void OnStart()
    {
        Velocity = Velocity.OrIfZero(DefaultSpeed);
        AtualPoint = InitialPosition;
        Active = !ActiveOnContact && !ActiveOnLever;
    }

    protected override void OnCollide(Collider other) => Active |= ActiveOnContact && other.IsHero();

    protected override void OnFrame()
    {
        Rumble(Active && Node.IsOnScreen());
        if (!Active)
            return;

        InPoint = DistanceLeft < Reach;
        if (InPoint)
            Arrive();
        if (Sincronized)
            Travel();
    }

    private void Arrive()
    {
        Sincronized = Loop || !IsSincro || SincredPlatform is not { InPoint: false };
        if (!Sincronized)
            return;

        SincredPlatform?.Sincronized = true;
        HeadForNextPoint();
    }

    private void Rumble(bool audible)
    {
        if (!audible)
            ASource.Stop();
        else if (!ASource.IsPlaying)
            ASource.PlayEffect(SoundEffects[0]);
    }
}
