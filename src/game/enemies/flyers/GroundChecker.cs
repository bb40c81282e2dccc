namespace Sunmantle.Game;

/// <summary>The feeler under an air monster that tells it when it is too low.</summary>
public sealed class GroundChecker : Component
{
    public bool InGround;

    protected override void OnOverlap(Collider other) => InGround |= IsGround(other);

    protected override void OnOverlapEnd(Collider other) => InGround &= !IsGround(other);

    private static bool IsGround(Collider other) => other.Tag == Tags.Ground || other.Layer == Layers.EnemyWall;
}
