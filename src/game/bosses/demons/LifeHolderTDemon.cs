namespace Sunmantle.Game;

/// <summary>The life of all three demons together. When it is used up it opens their door.</summary>
public sealed class LifeHolderTDemon : Component
{
    public const string NodeName = "LifeHolder";
    public const int LifeMax = 3 * BodyTDemon.LifeOfEach;

    private const float RemovalDelay = 2;

    public required MetalDoor DoorToOpen;
    public int Life = LifeMax;

    private Node BossLife => Stage.Hud.LifeBoss;

    protected override void OnStart() => BossLife.Get<LifeBoss>().ConfigureLife(Life, LifeMax);

    protected override void OnFrame()
    {
        if (Life > 0)
            return;

        BossLife.Active = false;
        DoorToOpen.OpedDoor();
        Node.Remove(RemovalDelay);
    }
}
