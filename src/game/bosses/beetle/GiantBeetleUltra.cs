namespace Sunmantle.Game;

/// <summary>The beetle's second form, upright and armed: a tail sweep, a leaping punch, three shots, a breath.</summary>
public sealed partial class GiantBeetleUltra : BossController, IDoorKeeper
{
    private const float EntranceLength = 3;
    private const int Coins = 10;
    private const float RemovalDelay = 1;

    private const int PunchLayer = 1;
    private const int TailLayer = 2;
    private const int TopLayer = 3;

    public required RigidBody Legs;

    /// <summary>The hit part, hidden until the entrance is over.</summary>
    public required Node Body;

    public required Template Burst;
    public required AudioClip[] SoundHit;
    public float TimeToStart;

    /// <summary>The action that the next frame takes up.</summary>
    public BeetleAction Behaviour = BeetleAction.TailAttack;

    /// <summary>The action in progress.</summary>
    public BeetleAction Doing = BeetleAction.None;

    public MetalDoor DoorToOpen { get; set; } = null!;

    protected override Node Turning => Node;

    protected override void OnStart() => FaceHero();

    protected override void OnFrame()
    {
        if (TimeToStart < EntranceLength)
        {
            TimeToStart += DeltaTime;
            return;
        }

        if (Death)
        {
            Legs.Velocity = Vector2.Zero;
            StepDeath(DoorToOpen);
            return;
        }

        Body.Active = true;
        StepHitFlash();
        Doing = Behaviour;
    }

    protected override void BeginDying()
    {
        Node.Remove(RemovalDelay);
        Doing = Behaviour = BeetleAction.None;

        // The coins draw the hero to the carcass, so it must not hurt.
        Body.Active = ColliderTailAttack.Enabled = false;
        Anim.Renderer.Color = Color.White;

        // A boss of this level has been beaten already: it falls without a show, and pays nothing.
        if (Stage.LevelCamera.DefeatBoss)
            return;

        Stage.LevelCamera.DefeatBoss = true;
        Act(BeetleUltraAnimation.Death, TopLayer, startShare: 0);
        for (var i = 0; i < Coins; i++)
            Stage.Spawn(TemplateNames.GoldCoin, Node);
        Stage.Spawn(Burst, Node);
    }
}
