namespace Sunmantle.Game;

/// <summary>The end of the stones' run.</summary>
public sealed class DestroyerStones : Component
{
    protected override void OnOverlap(Collider other)
    {
        if (other.Name.Contains(nameof(RollingStone)))
            other.Node.Remove();
    }
}
