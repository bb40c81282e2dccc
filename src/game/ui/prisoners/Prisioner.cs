namespace Sunmantle.Game;

/// <summary>A caged villager. A blow frees him; he has his say, and runs home through the door of his cell.</summary>
public sealed class Prisioner : Component, ICaptive
{
    private const int SecondLook = 1;
    private const float HelpHeight = 1;
    private const float BalloonHeight = 4;
    private const float CameraHeight = 3;
    private const float RunSpeed = 25;
    private const float RunLength = 2;

    // Tempo jumps to RunStart once the door has had its time.
    private const float DoorTime = 1;
    private const float RunStart = 10;
    private const float ReleaseTime = RunStart + 0.5f;

    // How far beyond the door he is clear of it, and how much further he is lost to sight.
    private const float DoorClearance = 1;
    private const float FadeDistance = 3;

    private bool holdsHero;

    public required Animator Anim;

    /// <summary>Stays behind when he runs.</summary>
    public required SpriteRenderer Cage;

    /// <summary>The cage, broken open.</summary>
    public required Sprite Free;

    public required Template BallonHelpPrefab;
    public required Template BallonPrefab;
    public required Template Burst;
    public required AudioClip SoundFreed;

    public int Version;

    public int IDTalk;
    public MetalDoor? Door;

    /// <summary>Where the camera stays after the talk; without it, it goes back to the hero.</summary>
    public Node? PosToSetCamera;

    public bool free;
    public bool EndDialogue;
    public float Tempo;
    public float TimeBallonHelp;

    /// <summary>1 when his door is on the left, which is the way that he is drawn.</summary>
    public int Direction;

    public Node? BallonHelp;
    public Node? BallonObj;

    public void MarkFreed()
    {
        free = true;
        Cage.Sprite = Free;
        Cage.Node.SetParent(Node.Parent);
    }

    public void EnableBallon() => BallonObj.IfPresent()?.Active = true;

    protected override void OnStart()
    {
        Anim.Set(VillagerAnimation.Look, Version);
        Act(VillagerAnimation.Stuck, VillagerAnimation.StuckSecondLook);
        if (Door is not null)
            Direction = Door.Node.X < Node.X ? 1 : -1;
        Stage.Find(Names.CheckPoint)?.Get<CheckPoint>().ConfigurePerson(Node);
        if (free)
            return;

        BallonHelp = Stage.Spawn(BallonHelpPrefab, Above(HelpHeight));
        BallonObj = Stage.Spawn(BallonPrefab, Above(BalloonHeight));
        BallonObj.Get<CharTalkA>().TalkCharID = IDTalk;
        BallonObj.Get<BallonTalk>().TalkingPrisioner = this;
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag == Tags.PlayerAttack && Cage.Sprite != Free && Stage.Hero is { IsDead: false } hero)
            Rescue(hero);
    }

    protected override void OnFrame()
    {
        if (!free)
            BallonHelp?.Bob(ref TimeBallonHelp, DeltaTime);
        else if (!EndDialogue)
            Stage.Hero?.Talking = true;
        else
            Leave();
    }

    protected override void OnRemove() => ReleaseHero();

    private Vector2 Above(float height) => Node.Position + new Vector2(0, height);

    private void Act(string inFirstLook, string inSecondLook) => Anim.Play(Version == SecondLook ? inSecondLook : inFirstLook);

    private void Rescue(Player hero)
    {
        MarkFreed();
        Act(VillagerAnimation.Free, VillagerAnimation.FreeSecondLook);
        Anim.Node.LocalScale = new(hero.Node.X < Node.X ? 1 : -1, 1);
        Stage.LevelCamera.PinAt(Above(CameraHeight));
        Stage.Spawn(Burst, Node.Position);
        Node.PlayEffect(SoundFreed);
        BallonHelp?.Active = false;
        EnableBallon();

        holdsHero = true;
        hero.TouchLeft = hero.TouchRight = false;
        hero.Body.VelocityX = 0;
        TellHud();
    }

    private void TellHud()
    {
        Stage.Hud.CollectSpecialItem(ManagerUI.PrisonerItem);

        (Stage.Buttons.ObjectToInteract, Stage.Buttons.ObjectToInteractID) = (BallonObj, PlayerBtns.DialogueTarget);
    }

    private void Leave()
    {
        if (Tempo == 0)
            HandOverCamera();
        Tempo += DeltaTime;
        if (Door is null)
            ReleaseHero();
        else if (Tempo < DoorTime)
            Door.OpedDoor();
        else
            RunThrough(Door);
    }

    private void HandOverCamera()
    {
        if (PosToSetCamera is null)
            Stage.LevelCamera.FixedCamera = false;
        else
            Stage.LevelCamera.PinAt(PosToSetCamera.Position);
    }

    private void RunThrough(MetalDoor door)
    {
        if (Tempo < RunStart)
        {
            Act(VillagerAnimation.Run, VillagerAnimation.RunSecondLook);
            Tempo = RunStart;
            Anim.Node.LocalScale = Vector2.One;
            Node.LocalScale = new(Direction, 1);
            Node.Remove(RunLength);
        }

        Node.X -= Direction * RunSpeed * DeltaTime;
        var beyond = (door.Node.X - Node.X) * Direction - DoorClearance;
        if (beyond <= 0)
            return;

        door.CloseDoor();
        Anim.Renderer.Color = Color.White with { A = Math.Max(1 - beyond / FadeDistance, 0) };
        if (Tempo > ReleaseTime)
            ReleaseHero();
    }

    // Only once: by the next frame something else may be holding him.
    private void ReleaseHero()
    {
        if (holdsHero)
            Stage.Hero?.Talking = false;
        holdsHero = false;
    }
}
