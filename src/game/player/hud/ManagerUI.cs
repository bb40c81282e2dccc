namespace Sunmantle.Game;

/// <summary>A level's HUD and the keeper of its running state. This file holds its start and the order of its frame.</summary>
public sealed partial class ManagerUI : Component
{
    public const float CaveHintHeight = 80;

    private const float FadeStart = 0.001f;
    private const float FadeSpeed = 4;

    public required AudioSource ASource;

    /// <summary>In the order of <see cref="UiSound"/>.</summary>
    public required AudioClip[] UISounds;

    public required Node TutorialCave;
    public required Node PannelMercant;
    public required Node PannelPause;

    /// <summary>The seconds spent in this level, up to its exit.</summary>
    public float Tempo;

    public int NKilledMonster;
    public bool InCave;

    public float TimeFade;

    public required SaveLoad SL { get; init; }

    public Node BlackFade => Node.Child("BlackFade");

    /// <summary>A panel whose first child is its text.</summary>
    public Node Message => Node.Child("Message");

    public Node LifeBoss => Node.Child("LifeBoss");

    public bool PCVersion => Edition.Of(Stage).IsKeyboard;

    protected override int StartOrder => StartOrders.Hud;

    protected override bool RunsWhilePaused => true;

    private Player? P => Stage.Hero;

    public void PlaySound(int soundID) => ASource.PlayEffect(UISounds[soundID]);

    /// <summary>Shows the message panel at a height above the middle of the view, until somebody hides it.</summary>
    public void ShowMessage(string text, float y)
    {
        Message.Child(0).Get<Label>().Text = text;
        Message.AnchorAt(0, y);
        Message.Active = true;
    }

    /// <summary>One step of the fade from black with which a level opens.</summary>
    public void FadeBlack()
    {
        TimeFade += FadeSpeed * DeltaTime;
        BlackFade.Get<Image>().Color = Color.Black with { A = Math.Max(1 - TimeFade, 0) };
        if (TimeFade <= 1)
            return;

        BlackFade.Active = false;
        TimeFade = 0;
    }

    protected override void OnCreate() => SL.LoadFile(SL.SlotInUse);

    protected override void OnStart()
    {
        NormalMoldure = WeaponMoldure.Sprite;
        foreach (var hidden in (Node[])[Keys, PannelVictory, PanelRatingGame, TutorialCave, LifeBoss, NArrowText.Node])
            hidden.Active = false;
        if (Stage.Find(Names.Merchant) is null)
            PannelMercant.Active = false;

        TutorialCave.AnchorAt(0, CaveHintHeight);
        PutAwaySpecialItems();
        BlackFade.Get<Image>().Color = Color.Black;
        TimeFade = FadeStart;
        ConfigureUI();
    }

    protected override void OnFrame()
    {
        if (LevelCompleted)
            StepCompletion();
        else
            Tempo += DeltaTime;

        if (TimeFade > 0)
            FadeBlack();
        GoldenBtn.Active = P is { Golden: > 0 } && !PCVersion;
        if (TimeSpecialItem > 0)
            StepSpecialItem();
        if (TimeChangeSpell != 0)
            AnimationChangeSpell(NBlinkChange);
        if (TimeChangeWeapon != 0)
            AnimationChangeWeapon(NBlinkChange);
    }
}
