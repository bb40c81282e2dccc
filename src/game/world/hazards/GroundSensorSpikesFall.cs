namespace Sunmantle.Game;

/// <summary>The foot of a falling block: it stops the block and lifts it clear of the ground.</summary>
public sealed class GroundSensorSpikesFall : Component
{
    private const float Lift = 0.15f;

    public required FallSpikes FS;

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag != Tags.Ground)
            return;

        FS.Node.Y += Lift;
        if (FS.Enabled)
            FS.Settle();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Tag == Tags.Ground)
            Enabled = false;
    }
}
