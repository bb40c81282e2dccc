namespace Sunmantle.Game;

/// <summary>A mushroom that throws a falling hero back up.</summary>
public sealed class MushroomJump : Component
{
    // Slower than this he is standing or rising, and passes through.
    private const float FallingSpeed = -0.1f;

    public required Animator Anim;
    public required AudioClip Sound;
    public float ForceY;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsHero(out var hero) && hero.Body.VelocityY < FallingSpeed)
            Bounce(hero);
    }

    private void Bounce(Player hero)
    {
        Anim.Play("Bounce", 0, 0);
        Node.PlayEffect(Sound);
        hero.Body.VelocityY = ForceY;
        hero.Anim.SetInteger(HeroAnimation.Jump, 0);
        hero.Anim.SetLayerWeight(HeroAnimation.AirLayer, 1);
    }
}
