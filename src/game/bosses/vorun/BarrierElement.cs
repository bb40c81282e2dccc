namespace Sunmantle.Game;

/// <summary>One blade of a summoned circle. It flies at the spot where the hero stood; the axe breaks the brittle ones.</summary>
public sealed class BarrierElement : Component
{
    private const float SmallForce = 600;
    private const float BigForce = 1500;
    private const float SmallLife = 2;
    private const float BigLife = 4;

    public required Template Burst;
    public bool IsDestructible;
    public bool IsBig;

    protected override void OnStart()
    {
        var rotationCenter = Node.Child(0);
        rotationCenter.Angle = Angles.Aim(Node.Position, (Stage.Hero?.Node ?? Node.Parent!).Position);
        Node.Get<RigidBody>().AddForce(rotationCenter.Right * (IsBig ? BigForce : SmallForce));
        Node.Parent!.Remove(IsBig ? BigLife : SmallLife);
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (!IsDestructible || other.Tag != Tags.PlayerAttack || Stage.Hero is not { AttackID: Player.Axe })
            return;

        Node.Get<Collider>().Enabled = false;
        Node.Remove();
        Stage.Spawn(Burst, Node);
    }
}
