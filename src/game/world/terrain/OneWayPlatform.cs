namespace Sunmantle.Game;

/// <summary>A floor that the hero can jump up through and drop down from. Its sensor switches it.</summary>
public abstract class OneWayPlatform : Component
{
    public bool Near { get; private set; }

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnCollisionStay(Collider other) => Touch(other);

    protected override void OnTriggerExit(Collider other) => Near &= !other.IsHero();

    protected override void OnCollisionExit(Collider other) => Near &= !other.IsHero();

    protected virtual void OnTouchedBy(Player hero) { }

    private void Touch(Collider other)
    {
        if (!other.IsHero(out var hero))
            return;

        Near = true;
        OnTouchedBy(hero);
    }
}
