namespace Sunmantle.Game;

/// <summary>A one-way platform that is an object of its own. The hero remembers the last one, to drop through it.</summary>
public sealed class NEWFalsePlatform : Component
{
    protected override void OnOverlap(Collider other) => Touch(other);

    protected override void OnCollide(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (other.IsHero(out var hero))
            hero.NEWFP = this;
    }
}
