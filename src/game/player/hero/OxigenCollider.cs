namespace Sunmantle.Game;

/// <summary>The hero's head: when it comes out of the water he breathes.</summary>
public sealed class OxigenCollider : Component
{
    public required Player P;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Water)
            P.Oxigen = 1;
    }
}
