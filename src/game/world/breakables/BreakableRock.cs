namespace Sunmantle.Game;

/// <summary>A cracked rock that bars the way until the hero strikes it with the axe.</summary>
public sealed class BreakableRock : Component
{
    private const float SoundTime = 1;

    public required Template Burst;
    public required AudioClip[] BreakSounds;

    protected override void OnOverlapStart(Collider other)
    {
        var solid = Node.Get<BoxCollider>();
        if (other.Tag != Tags.PlayerAttack || !solid.Enabled || Stage.Hero is not { AttackID: Player.Axe })
            return;

        Stage.PlayEffectAt(Random.Pick(BreakSounds), Node.Position, SoundTime);
        solid.Enabled = false;
        Node.Remove();
        Stage.Spawn(Burst, Node);
    }
}
