using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

/// <summary>The hero. Others drive him through his public fields; this file holds his start and the order of his frame.</summary>
public sealed partial class Player : Component
{
    public const int BasePoints = 3;
    public const int UpgradedPoints = 4;

    private const float WinPoseChange = 0.32f;

    public required RigidBody Body;
    public required Animator Anim;

    /// <summary>Wipes every preference at the start; for trying a level as a newcomer.</summary>
    public bool Delete;

    public bool Win;
    public float WinTime;

    /// <summary>Held by a dialogue, a reward or a boss's entrance.</summary>
    public bool Talking;

    /// <summary>Held by the shop, a cave passage or a boss's change of form.</summary>
    public bool InMercant;

    public bool CameraLimit;

    /// <summary>The kill arena that he entered last.</summary>
    public KillCounter? KCounter;

    public int KeysNumber;
    public int WeaponAquired;
    public int SpellAquired;
    public int GoldenAquired;

    public ManagerUI MUI { get; private set; } = null!;

    public required PlayerSoundManager PSM { get; init; }

    /// <summary>+1 facing right, -1 facing left.</summary>
    public float Facing
    {
        get => Anim.Node.LocalScale.X;
        private set => Anim.Node.LocalScale = new(value, 1);
    }

    protected override int StartOrder => StartOrders.Hero;

    // Only the golden transformation goes on behind the pause menu.
    protected override bool RunsWhilePaused => true;

    private SpriteRenderer Sprite => Anim.Renderer;

    private bool IsHeld => Talking || InMercant || Win || IsDead;

    /// <summary>How much life or mana a tier of the save stands for.</summary>
    public static int PointsAt(int tier) => tier == 1 ? UpgradedPoints : BasePoints;

    /// <summary>The level is over for him: he strikes his pose, and the buttons go dead.</summary>
    public void Celebrate()
    {
        Stage.Buttons.Enabled = false;
        Anim.Set(Winning, WinBegins);
        Anim.Raise(WinLayer);
        Win = true;
    }

    protected override void OnStart()
    {
        MUI = Stage.Hud;
        FP = Stage.GetTagged(Tags.Scenery).FindInChildren<FalsePlataform>();
        if (Delete)
            Stage.Preferences.DeleteAll();

        ColliderAttack.Active = false;
        IceBurst.Active = false;
        ShockEffect.Active = false;
        TransformEffect.Active = false;
        OxigenMoldure.Active = false;
        OxigenCollider.Active = false;
        BE.Node.Active = false;
        EquipFrom(Stage.Save);
        TakeCheckPointKeys();
    }

    protected override void OnFrame()
    {
        // Nothing new is asked of him behind the pause; what he asked for before it waits for him.
        if (Stage.Clock.IsPaused)
        {
            StepTransformation();
            return;
        }

        LetGoWhenHeld();
        StepDeath();
        StepFreeze();
        StepShock();
        StepWater();
        StepWinPose();
        StandStillForShop();
        StepDropThrough();
        StepTransformation();
        StepGoldenForm();
        DieWhenOutOfLife();
        ProbeGround();
        StepHurt();
        Land();
        if (InMercant || Freezed)
            return;

        StepSpells();
        ReadDirection();
        StepAttack();
        StartJump();
    }

    protected override void OnLateFrame()
    {
        Anim.Set(HeroAnimation.Weapon, AttackID);
        Anim.Set(HeroAnimation.Golden, k >= GoldenBurst);
        Anim.Set(Airborne, AirAttacking);
    }

    protected override void OnStep()
    {
        LeaveDistantPlatform();
        Run();
        PushJump();
        PushDoubleJump();
        Fall();
        Stop();
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Tag == Tags.RollingStone)
            InRollingStone = true;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Tag == Tags.RollingStone)
            LeaveRollingStone();
        else if (other.Tag == Tags.Water)
            LeaveWater();
    }

    private void EquipFrom(SaveLoad save)
    {
        Life = PointsAt(save.TempLife);
        ManaIndex = save.TempSpell == SaveLoad.NotFound ? SaveLoad.NotFound : PointsAt(save.TempMana);
        (WeaponAquired, SpellAquired, GoldenAquired) = (save.TempWeapon, save.TempSpell, save.TempGolden);
        MaxFlickDamage = save.TempInvTime == 1 ? UpgradedFlickers : BaseFlickers;
        MaxTimeGolden = GoldenTimeOf(save);
        if (GoldenAquired is 0 or 1)
            Golden = GoldenAquired + 1;

        MUI.ConfigureGolden(Golden);
        MUI.ConfigureLife(Life);
        MUI.ConsumeMana(ManaIndex);
        MUI.ConfigureNArrow(NArrow);
    }

    // Keys stored by another level, or by a run that was given up, are not his.
    private void TakeCheckPointKeys()
    {
        if (Stage.Preferences.GetInt(PrefKeys.CheckPoint) != 0)
            KeysNumber = Stage.Preferences.GetInt(PrefKeys.KeysWithPlayer);
        MUI.ShowKeys(KeysNumber);
    }

    private void LetGoWhenHeld()
    {
        if (!IsHeld)
            return;

        ForgetRequests();
        TouchLeft = TouchRight = Move = false;
        if (!TransformingGold)
            LetGoOfJump();
    }

    // Keys pressed for a menu or a dialogue must not come out as blows afterwards.
    private void ForgetRequests() => TouchAttack = ShootFireBall = SwipeDown = false;

    private void StepWinPose()
    {
        if (!Win)
            return;

        WinTime += DeltaTime;
        if (WinTime > WinPoseChange)
            Anim.Set(Winning, WinHeld);
    }

    private void StandStillForShop()
    {
        if (!InMercant || Freezed)
            return;

        EndAttack();
        for (var layer = AttackLayer; layer <= GoldenAirLayer; layer++)
            Anim.Lower(layer);
        Anim.Set(Walk, false);
    }
}
