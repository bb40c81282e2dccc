namespace Sunmantle.Game;

/// <summary>The hero's head: for as long as it is out of the water he breathes.</summary>
public sealed class OxigenCollider : Component
{
    public required Player P;

    private bool isUnderWater;

    protected override void OnOverlap(Collider other) => isUnderWater |= other.Tag == Tags.Water;

    protected override void OnOverlapEnd(Collider other) => isUnderWater &= other.Tag != Tags.Water;

    protected override void OnFrame()
    {
        P.BE.Enabled = isUnderWater;
        if (!isUnderWater)
            P.Oxigen = 1;
    }
}
