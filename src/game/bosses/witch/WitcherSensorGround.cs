namespace Sunmantle.Game;

/// <summary>Hangs below the witch and tells her when she has sunk too close to the ground.</summary>
public sealed class WitcherSensorGround : Component
{
    public required Witcher W;

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag == Tags.Ground)
            W.NearGrond = true;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Tag == Tags.Ground)
            W.NearGrond = false;
    }
}
