namespace Sunmantle.Game;

/// <summary>A trigger under and beside a one-way platform, which is passable for as long as the hero is in it.</summary>
public abstract class OneWaySensor : Component
{
    protected abstract Node Platform { get; }

    protected override void OnOverlap(Collider other)
    {
        if (other.IsHero())
            Platform.Layer = Layers.PassThrough;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero())
            Platform.Layer = Layers.Ground;
    }
}
