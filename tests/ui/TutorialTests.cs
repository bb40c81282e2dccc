/*
 * Walks the hero through small levels whose zones show hints, hand out spells and charges, or take
 * over the camera. Tests build a TestLevel on the shared Ground, attach a zone to a letter, start
 * it and move the hero with WalkTo, then read the hints, the HUD, the hero or the save. Lesson
 * shortens this for levels with a single Tutorial zone at 'a'. Settings in the level's initializer
 * apply before Start; what is set on the running game comes after it.
 */
namespace Sunmantle.Tests;

/// <summary>The zones that teach the controls.</summary>
public class TutorialTests
{
    /// <summary>
    /// The zone letters stand twice, a at columns 3 and 5 and b at 10 and 12, counted from 0.
    /// Columns 6 to 9 lie between them, and the floor is flat so that WalkTo needs no jump.
    /// </summary>
    private const string Ground = """
        ...a......b........
        ...................
        P....a......b....e.
        ###################
        """;

    [Theory]
    [InlineData(false, 0, "Mobile", "ui/hints#attack")]
    [InlineData(true, 0, "PC", "ui/keys#a")]
    [InlineData(true, 1, "PC", "ui/keys#pad-left")]
    public void EachZoneShowsItsOwnHintForThePlayersDevice(bool byKeys, int gamepads, string group, string picture)
    {
        var game = new TestLevel(Ground) { Edition = byKeys ? Edition.Keyboard : Edition.Touch }
            .Zone('a', "Tutorial", new { lesson = "attack" }).Zone('b', "Tutorial", new { lesson = "slideDown" }).Start();
        // The gamepad is plugged in after the level has started, so the expected pad picture
        // cannot have been settled at the start.
        game.Stage.Input.JoystickCount = gamepads;
        var button = game.Hud.Node.Child("AttackBtn");
        Assert.Empty(Hints());

        game.WalkTo('a');
        Assert.Equal([$"Tutorials/{group}/Attack"], Hints());
        Assert.Same(game.Stage.Assets.Sprite(picture), game.Stage.Get($"{Hints()[0]}/Image").Get<Image>().Sprite);
        // On a touch screen the lesson also makes the real attack button swell. The check at the
        // second zone then wants its scale back at exactly one, whatever point of the swelling he
        // left it at.
        if (!byKeys)
            game.RunUntil(() => button.LocalScale.X > 1, within: 0.6f);

        game.WalkTo('b');
        Assert.Equal([$"Tutorials/{group}/SlideDown"], Hints());
        Assert.Equal(Vector2.One, button.LocalScale);
        if (game.Stage.Find("Tutorials/SlideDown/Finger") is { } finger)
            game.RunUntil(() => finger.LocalPosition.Y <= -6, within: 2);

        // Six units past b lies outside the zone, so its hint must go without another taking its
        // place.
        game.WalkTo(game['b'].X + 6);
        Assert.Empty(Hints());

        string[] Hints() =>
            [.. game.Stage.Get($"Tutorials/{group}").Children.Where(note => note.IsShown).Select(note => note.Path)];
    }

    [Fact]
    public void TheFireBallLessonGivesTheSpellItsBarAndManaWheneverItRunsOut()
    {
        var game = Lesson("fireball").WalkTo('a');
        var save = game.Stage.Save;
        // Loading the file again replaces the values in memory, so the asserts prove that the
        // lesson wrote the spell and the mana to the save.
        save.LoadFile(0);
        Assert.Equal((0, 0, 3), (save.TempSpell, save.TempMana, game.Hero.ManaIndex));
        Assert.True(game.Hud.ManaMoldure.Node.IsShown);

        // Mana starts at 3. Two shots leave 2 and 1; the third would leave 0, but the lesson fills
        // it up within the second that is run, so 3 is read.
        foreach (var left in (int[])[2, 1, 3])
            Assert.Equal(left, game.Click("Canvas/ShootBtn").Run(1).Hero.ManaIndex);
    }

    // Whatever his tier, the charge that the lesson gives is his first.
    [Theory]
    [InlineData(SaveLoad.NotFound, 0)]
    [InlineData(1, 1)]
    public void TheGoldenLessonGivesAChargeButNotWhileTheMantleIsWorn(int tier, int savedTier)
    {
        var game = Lesson("golden", save => save.TempGolden = tier);
        // Emptied after the start, so that the charge found later can come only from the zone.
        game.Hero.Golden = 0;
        game.WalkTo('a');
        game.Stage.Save.LoadFile(0);
        // A save without a tier is stored as 0, while tier 1 stays 1. The hero's own GoldenAquired
        // is 0 in both cases.
        Assert.Equal((savedTier, 1, 0), (game.Stage.Save.TempGolden, game.Hero.Golden, game.Hero.GoldenAquired));

        game.Click("Canvas/GoldenBtn").RunUntil(() => game.Hero.IsGoldenForm);
        // He still stands in the zone, yet a second into the golden form no new charge has come.
        // The next one must find the form already ended.
        Assert.Equal(0, game.Run(1).Hero.Golden);
        game.RunUntil(() => game.Hero.Golden == 1);
        Assert.False(game.Hero.IsGoldenForm);
    }

    [Fact]
    public void TheWeaponHintFollowsTheWeaponAndBothHintsEndWithTheirZones()
    {
        var game = new TestLevel(Ground) { Save = save => save.TempWeapon = Player.Bow }
            .Zone('a', "WeaponHint").Zone('b', "HintBalloon").Start().Run(0.2f);
        var (hint, balloon) = (game.Get<TutorialNewWeapon>('a'), game.Get<BallonAnim>('b'));
        Assert.False(hint.CanvasNewWeapon.IsShown || balloon.SR.Enabled);

        game.WalkTo('a');
        // The message is read before the key is pressed. Starting from the bow, the first message
        // is back after three presses.
        foreach (var message in (string[])["ChangeWeapon", "UseAxe", "UseAxe", "ChangeWeapon"])
        {
            Assert.Equal(message, Assert.Single(hint.CanvasNewWeapon.Children, note => note.IsShown).Name);
            game.Tap(Control.Q);
        }

        game.WalkTo('b');
        Assert.True(balloon.SR.Enabled && !hint.CanvasNewWeapon.IsShown);
        // The balloon has to move, not merely appear: it must sink more than 0.4 below its
        // starting height.
        game.RunUntil(() => balloon.Ballon.LocalPosition.Y < balloon.YStart - 0.4f, within: 1.2f);
        game.WalkTo(game['b'].X + 6);
        Assert.False(balloon.SR.Enabled);
    }

    [Fact]
    public void TheClosingShotRisesToTheLogoAndOnlyThePauseMenuLeavesIt()
    {
        var game = new TestLevel(Ground) { Save = save => save.TempGolden = 0 }.Zone('a', "ClosingShot").Start();
        var shot = game.Get<SpecialScene>('a');
        // CameraPos stays null until the shot begins, so the camera and the hero are measured from
        // that moment.
        game.Hold(Control.Right).RunUntil(() => shot.CameraPos is not null);
        var (start, heroX) = (game.Camera.Node.Position, game.Hero.Node.X);

        Assert.Equal(2, game.RunUntil(() => shot.LOGO.IsShown), 0.05);
        Assert.Equal(Material.White, shot.LOGOImage.Material);
        game.Run(3);
        // The logo appears in plain white and must have its normal material three seconds later.
        Assert.Equal(Material.Normal, shot.LOGOImage.Material);
        Assert.Equal(9.6, game.Camera.Node.Y - start.Y, 0.2);
        Assert.Equal(heroX, game.Hero.Node.X, 0.3);
        // With the other buttons dead, pause is the one way out, and the restart behind it must
        // still change the scene.
        Assert.Equal(["BtnPause"], game.All<Button>().Where(button => button.IsLive).Select(button => button.Node.Name));

        game.Click("Canvas/BtnPause").Click("Canvas/PannelPause/Background/BtnRestart").RunUntilNextScene();
    }

    /// <summary>
    /// The run of 0.3 seconds lets the level settle before the test changes the hero or walks him
    /// into the zone.
    /// </summary>
    private static TestGame Lesson(string lesson, Action<SaveLoad>? save = null) =>
        new TestLevel(Ground) { Save = save }.Zone('a', "Tutorial", new { lesson }).Start().Run(0.3f);
}
