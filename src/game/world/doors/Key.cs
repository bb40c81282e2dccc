namespace Sunmantle.Game;

/// <summary>A key to any one locked door, picked up on touch.</summary>
public sealed class Key : Component
{
    private const float BurstLength = 0.25f;

    private bool isTaken;

    public required Template burst;
    public required AudioClip SoundTaken;

    /// <summary>Its place among the level's keys.</summary>
    public int ID;

    public List<CheckPoint> CP { get; } = [];

    /// <summary>Takes away a key that was picked up before the restart; showing its node again will not bring it back.</summary>
    public void Withdraw()
    {
        isTaken = true;
        Node.Remove();
    }

    protected override void OnOverlap(Collider other)
    {
        // A key beside the checkpoint is touched before the restart has had its say.
        if (isTaken || !other.IsHero(out var hero) || CP is [{ NeedToConfigure: true }, ..])
            return;

        foreach (var checkPoint in CP)
            checkPoint.RegisterKeyUsed(ID);
        Stage.Hud.ShowKeys(++hero.KeysNumber);
        Stage.SpawnFor(BurstLength, burst, Node);
        Stage.PlayEffectAt(SoundTaken, Node.Position);
        Withdraw();
    }
}
