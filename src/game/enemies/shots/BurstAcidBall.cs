namespace Sunmantle.Game;

/// <summary>The splash of an enemy shot. One that nobody sees stays silent.</summary>
public sealed class BurstAcidBall : Component
{
    private const float Lifetime = 0.26f;

    public required AudioClip SoundExplosion;
    public required AudioSource ASource;

    private bool wasHeard;

    protected override void OnStart() => Node.Remove(Lifetime);

    protected override void OnStep()
    {
        if (wasHeard || !Node.IsOnScreen())
            return;

        wasHeard = true;
        ASource.PlayEffect(SoundExplosion);
    }
}
