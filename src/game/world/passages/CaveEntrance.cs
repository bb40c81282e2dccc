namespace Sunmantle.Game;

/// <summary>One end of a cave passage: at the interact button the screen fades out, and in again at the other end.</summary>
public sealed class CaveEntrance : Component
{
    private const float FadeSpeed = 2;
    private const float KeyboardHintHeight = 30;
    private const string HintPicture = "Image";

    /// <summary>This end leads into the cave, not out of it.</summary>
    public bool IsEntrance;

    /// <summary>Where the hero arrives.</summary>
    public required Node PositionB;

    /// <summary>The button in the hint: the on-screen one, the key, the gamepad's, and that of two or more pads.</summary>
    public required Sprite[] ImageButton;

    /// <summary>Set by the input layer; stays set until the screen is clear again.</summary>
    public bool Enter;
    public float TimeFade;
    public bool TeleportDone;

    private Node TutCave => Stage.Hud.TutorialCave;

    protected override void OnOverlapStart(Collider other)
    {
        if (!other.IsHero())
            return;

        var isKeyboard = Edition.Of(Stage).IsKeyboard;
        var button = isKeyboard ? Math.Min(Stage.Input.JoystickCount + 1, ImageButton.Length - 1) : 0;
        TutCave.Child(HintPicture).Get<Image>().Sprite = ImageButton[button];
        TutCave.AnchorAt(0, isKeyboard ? KeyboardHintHeight : ManagerUI.CaveHintHeight);
        Offer();
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.IsHero())
            Offer();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero())
            Withdraw();
    }

    protected override void OnFrame()
    {
        if (!Enter || Stage.Hero is not { } hero)
            return;

        hero.Body.VelocityX = 0;
        hero.InMercant = true;
        TimeFade += (TeleportDone ? -FadeSpeed : FadeSpeed) * DeltaTime;
        if (!TeleportDone && TimeFade > 1)
            Relocate(hero);
        else if (TeleportDone && TimeFade < 0)
            TeleportDone = Enter = hero.InMercant = false;

        var blackFade = Stage.Hud.BlackFade;
        blackFade.Active = Enter;
        blackFade.Get<Image>().Color = Color.Black with { A = Math.Clamp(TimeFade, 0, 1) };
    }

    // He arrives in the other end's mouth while still held; a second passage must not start before this one is over.
    private void Offer()
    {
        if (Stage.Hero is not { InMercant: false })
            return;

        Stage.Buttons.CE = this;
        TutCave.Active = true;
    }

    private void Withdraw()
    {
        Stage.Buttons.CE = null;
        TutCave.Active = false;
    }

    private void Relocate(Player hero)
    {
        SwapBackdrops();
        Stage.Hud.InCave = IsEntrance;
        Withdraw();
        hero.EndShock();
        hero.Node.Position = PositionB.Position;
        Stage.LevelCamera.CutToHero();
        TeleportDone = true;
    }

    private void SwapBackdrops()
    {
        foreach (var node in Stage.Nodes)
        {
            if (node.Tag is Tags.Background or Tags.CaveBackground)
                node.Active = node.Tag == Tags.CaveBackground == IsEntrance;
        }

        var camera = Stage.LevelCamera.Node;
        camera.Child(0).Get<SpriteRenderer>().Color = IsEntrance ? Color.Black : Color.White;
        if (Stage.World != World.Fortress)
            return;

        foreach (var skyPart in camera.Children)
            skyPart.Active = !IsEntrance;
    }
}
