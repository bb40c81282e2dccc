namespace Sunmantle.Game;

/// <summary>A mushroom that throws a falling hero back up.</summary>
public sealed class MushroomJump : Component
{
    // Slower than this he is standing or rising, and passes through.
    private const float FallingSpeed = -0.1f;

    public required Animator Anim;
    public required AudioClip Sound;
    public float ForceY;

    protected override void OnOverlap(Collider other)
    {
        if (other.IsHero(out var hero) && hero.Body.VelocityY < FallingSpeed)
            Bounce(hero);
    }

    private void Bounce(Player hero)
    {
        Anim.Replay(MushroomAnimation.Bounce);
        Node.PlayEffect(Sound);
        hero.Body.VelocityY = ForceY;
        hero.Anim.Set(HeroAnimation.Falling, false);
        hero.Anim.Raise(HeroAnimation.AirLayer);
    }
}
