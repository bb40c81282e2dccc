/*
 * Builds a level's whole interface on one canvas node. Components and panels are added from back
 * to front, each by its own builder, and the manager comes near the end because it collects what
 * the others have made. Manager finds the images and panels by their paths below the canvas, so a
 * node renamed in a builder must be renamed here too. PlayerBtns is created early and handed to
 * the equipment gauges and the touch buttons, which share that one instance.
 */
namespace Sunmantle.Scenes;

/// <summary>The root of a level's interface, with the save, the input layer and the chest rewards on it.</summary>
public static class HudTemplate
{
    // Children are drawn in the order in which they are added here.
    public static readonly Template Canvas = new(Names.Canvas, canvas =>
    {
        canvas.AsCanvas();
        canvas.Add<PrefsManager>();
        // Must come before Manager, which fetches this component from the canvas.
        canvas.Add<SaveLoad>();

        // Ahead of the input layer, so that the press that closes a panel does not make the hero jump.
        var focus = canvas.AddFocus(sound => canvas.Get<ManagerUI>().PlaySound(sound));
        var buttons = canvas.Add<PlayerBtns>();

        TouchControls.AddSwipeArea(canvas);
        HudGauges.AddTo(canvas);
        HudGauges.AddEquipment(canvas, buttons);
        TouchControls.AddButtons(canvas, buttons);
        HudNotices.AddTo(canvas);
        RelicPanel.AddTo(canvas);
        // Drawn over the gauges, touch buttons and relic panel, but under the four panels added
        // after it.
        canvas.AddScreen("BlackFade").WithFill(Color.Black);
        ShopPanel.AddTo(canvas);
        PausePanel.AddTo(canvas);
        VictoryPanel.AddTo(canvas);
        RatingPanel.AddTo(canvas);
        // Each path is looked up at once, so the panels it names must already have been added.
        focus.Pages = [.. FocusPages(canvas.Stage).Select(canvas.Child)];

        // The sound callback given to the focus looks this component up only when a sound is
        // played, which is why the focus can be made first.
        canvas.Add(Manager(canvas));
        canvas.Add<WeaponSpellManager>();
    });

    // The volumes, and the keyboard variant's other panels, read the keys themselves.
    private static string[] FocusPages(Stage stage) => Edition.Of(stage).IsKeyboard
        ? ["PanelRatingGame"]
        : [Names.Shop, "PannelPause/Background", "PannelVictory", "PanelRatingGame"];

    /// <summary>
    /// Adds an AudioSource to the canvas as it goes, but leaves adding the manager itself to the
    /// caller.
    /// </summary>
    private static ManagerUI Manager(Node canvas)
    {
        return new()
        {
            SL = canvas.Get<SaveLoad>(),
            ASource = canvas.Add<AudioSource>(),
            UISounds = canvas.UiSounds(),
            LifeMoldure = ImageOf("LifeMoldure"),
            LifeBar = ImageOf("LifeMoldure/Bar"),
            LifeMoldures = Sprites("ui/hud", "life-frame-3", "life-frame-4"),
            ManaMoldure = ImageOf("ManaMoldure"),
            ManaBar = ImageOf("ManaMoldure/Bar"),
            ManaLines = Sprites("ui/hud", "mana-frame-3", "mana-frame-4"),
            GoldenMoldure = ImageOf("GoldenMoldure"),
            GoldenIcons = ImagesBelow("GoldenMoldure"),
            GoldenMoldures = Sprites("ui/hud", "golden-frame-1", "golden-frame-2"),
            WeaponMoldure = ImageOf("WeaponMoldure"),
            WeaponIcon = Sprites("ui/items", ItemNames.Weapons),
            SpellMoldure = ImageOf("SpellMoldure"),
            SpellIcon = Sprites("ui/items", ItemNames.Spells),
            WhiteMoldure = canvas.Sprite("ui/hud#slot-white"),
            CollectedObjs = ImagesBelow("SpecialItems"),
            TutorialCave = canvas.Child("TutorialCave"),
            PannelMercant = canvas.Child("PannelMercant"),
            PannelPause = canvas.Child("PannelPause"),
            PanelRatingGame = canvas.Child("PanelRatingGame"),
            ImageBtnNext = Hints(Control.JoystickFire2, Control.Return),
            ImageBtnRestart = Hints(Control.JoystickFire1, Control.D),
            ImageBtnMenu = Hints(Control.JoystickFire3, Control.Escape),
        };

        Image ImageOf(string path) => canvas.Child(path).Get<Image>();

        // Takes direct children only, in child order, so the order in which a builder adds them
        // sets the array's indices.
        Image[] ImagesBelow(string path) => [.. canvas.Child(path).Children.Select(child => child.Get<Image>())];

        // Keeps the order of the names: "ui/hud" with "life-frame-3" becomes "ui/hud#life-frame-3"
        // at index 0.
        Sprite[] Sprites(string file, params string[] pictures) => [.. pictures.Select(id => canvas.Sprite($"{file}#{id}"))];

        // Index 0 is the gamepad's picture and index 1 the keyboard's.
        Sprite[] Hints(Control gamepad, Control key) => [canvas.Sprite(gamepad.Picture()), canvas.Sprite(key.Picture())];
    }
}
