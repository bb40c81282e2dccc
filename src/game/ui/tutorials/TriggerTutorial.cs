/*
 * Puts up a control hint when the hero enters the zone and takes it down when he leaves. OnOverlap
 * picks the pictures for the device in use, grants the fire spell or a golden charge if the lesson
 * calls for it, and then shows the hint. While it is up and play is by touch, OnFrame animates
 * either the lesson's HUD button or the swiping finger, and OnOverlapEnd puts both back at rest.
 */
namespace Sunmantle.Game;

/// <summary>Shows how a control works while the hero stands in it. Two lessons also hand him what they teach.</summary>
public sealed partial class TriggerTutorial : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseLength = 0.25f;

    private static readonly string[] HudButtons =
        [HudNames.JumpButton, HudNames.AttackButton, HudNames.SpellButton, HudNames.GoldenButton];

    public required Lesson NTut;

    /// <summary>The hint for this lesson and variant. Zones of one lesson share it.</summary>
    public required Node Tutorial;

    // One picture for each InputDevice.
    public required Sprite[] ImageJumpBtn;
    public required Sprite[] ImageAttackBtn;
    public required Sprite[] ImageFireBallBtn;
    public required Sprite[] ImageGoldenBtn;
    public required Sprite[] ImageDownBtn;

    /// <summary>Goes with the hint for dropping through a ledge. With touch its first child is a finger.</summary>
    public Node? SlideDownTutorial;

    public float Tempo;

    /// <summary>
    /// Tutorial can be up for another zone that shares it, so its state alone does not tell that
    /// the hero is in this one.
    /// </summary>
    private bool hasHero;

    private (Sprite[] Pictures, string? HudButton) Taught => NTut switch
    {
        Lesson.Attack => (ImageAttackBtn, HudNames.AttackButton),
        Lesson.SlideDown => (ImageDownBtn, null),
        Lesson.Fireball => (ImageFireBallBtn, HudNames.SpellButton),
        Lesson.Golden => (ImageGoldenBtn, HudNames.GoldenButton),
        _ => (ImageJumpBtn, HudNames.JumpButton),
    };

    protected override void OnOverlap(Collider other)
    {
        if (!other.IsHero(out var hero))
            return;

        hasHero = true;
        SetPictures();
        if (NTut == Lesson.Fireball)
            GrantFireBall(hero, Stage.Save);
        // GrantCharge returns true only when it gives a charge. A later false during the same stay
        // leaves the hint up; a hero who arrives with a charge does not raise it.
        if (NTut != Lesson.Golden || GrantCharge(hero, Stage.Save))
            Tutorial.Active = true;
        SlideDownTutorial?.Active = true;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!other.IsHero())
            return;

        hasHero = Tutorial.Active = false;
        SlideDownTutorial?.Active = false;
        // He can leave in mid-pulse, and Pulse will not run again to bring the button back to
        // normal size.
        foreach (var button in HudButtons)
            Stage.Hud.Node.Child(button).LocalScale = Vector2.One;
        if (SlideDownTutorial is not null && !Stage.Hud.PCVersion)
            SlideDownTutorial.Child(0).LocalPosition = FingerRest;
    }

    protected override void OnFrame()
    {
        if (!hasHero || !Tutorial.Active || Stage.Hud.PCVersion)
            return;

        if (Taught.HudButton is { } button)
            Pulse(Stage.Hud.Node.Child(button));
        else if (SlideDownTutorial is not null)
            Swipe(SlideDownTutorial.Child(0));
    }

    private static void GrantFireBall(Player hero, SaveLoad save)
    {
        // Both must hold: with mana at 0 he is filled up to BasePoints even if the save already
        // has the spell.
        if (hero.ManaIndex > 0 && save.TempSpell != SaveLoad.NotFound)
            return;

        if (save.TempSpell == SaveLoad.NotFound || save.TempMana == SaveLoad.NotFound)
        {
            // Math.Max keeps a stored spell or mana count that is already higher.
            save.TempSpell = Math.Max(save.TempSpell, Player.FireSpell);
            save.TempMana = Math.Max(save.TempMana, 0);
            save.SaveFile(save.SlotInUse);
        }

        hero.SpellAquired = save.TempSpell;
        hero.ManaIndex = Player.BasePoints;
        hero.MUI.ConfigureUI();
    }

    /// <returns>Whether he needed one.</returns>
    private static bool GrantCharge(Player hero, SaveLoad save)
    {
        if (hero.Golden != 0 || hero.IsGoldenForm)
            return false;

        if (save.TempGolden == SaveLoad.NotFound)
        {
            save.TempGolden = 0;
            save.SaveFile(save.SlotInUse);
        }

        hero.Golden = 1;
        hero.GoldenAquired = 0;
        hero.MUI.ConfigureUI();
        return true;
    }

    // A gamepad can be plugged in while the hint is up.
    private void SetPictures()
    {
        var device = InputDevice.Of(Stage);
        Tutorial.Child("Image").Get<Image>().Sprite = Taught.Pictures[device];
        if (Tutorial.FindChild("ImageB") is not { } second)
            return;

        second.Get<Image>().Sprite = ImageJumpBtn[device];
        // A double jump shows the jump picture twice; with a gamepad, any lesson whose hint has an
        // ImageB shows it too.
        second.Active = NTut == Lesson.DoubleJump || device == InputDevice.Gamepad;
    }

    private void Pulse(Node button)
    {
        // A cycle lasts about 0.5 seconds: enlarged up to 0.25, normal size after that. Tempo is
        // set to exactly 0 rather than wrapped, so this test catches each new cycle.
        if (Tempo == 0)
            button.LocalScale = new(PulseScale);
        Tempo += DeltaTime;
        if (Tempo > PulseLength)
            button.LocalScale = Vector2.One;
        if (Tempo > 2 * PulseLength)
            Tempo = 0;
    }
}
