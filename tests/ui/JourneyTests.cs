/*
 * Plays a new player's first session twice, once by touch and once by keys, then launches again to
 * see what was kept. Both launches in a test share one StageSetup, whose MemoryStorage is the only
 * link between them. A session goes through the intro or the naming of a slot, the volumes, the
 * first level, and the merchant. FinishFirstLevel lets a Pilot play the level, and EarnAndBuyMana
 * fights through the keyboard test's market. The order matters, as the second launch is checked
 * against coins and volumes from the first.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>A player's first sitting, from an empty data folder to the next start, by fingers and keys alone.</summary>
public sealed class JourneyTests
{
    private const string Pause = "Canvas/PannelPause/Background";
    private const string Options = "Canvas/PannelPause/PannelOptions";

    [Fact]
    public void ByTouch()
    {
        // The setup is used again for the second launch, so the storage inside it carries the save
        // and the preferences over. A new setup there would start from nothing.
        var setup = new StageSetup(GameCatalog.Instance) { Storage = new MemoryStorage(), Settings = Edition.Touch };
        var game = TestGame.Launch(setup);
        Assert.Equal(SceneNames.Intro, game.Stage.SceneName);
        game.RunUntil(() => game.Stage.SceneName == SceneNames.FirstLevel, within: 40);

        game.Run(0.5f).Click("Canvas/BtnPause").Click($"{Pause}/BtnOptions");
        // A click lands on the middle of the slider and so sets the effects to 0.5, the value
        // expected after the second launch.
        game.Click($"{Options}/SoundFxSlider");
        var music = game.Stage.Get($"{Options}/MusicSlider");
        // Three tenths of the width left of the middle is 0.5 - 0.3 = 0.2 of the slider.
        var quiet = music.Position - new Vector2(0.3f * music.Get<UiRect>().Size.X, 0);
        game.Finger(TouchPhase.Down, quiet).Finger(TouchPhase.Up, quiet);
        game.Click($"{Options}/Back").RunFrames(1).Click($"{Pause}/BtnReturn");

        FinishFirstLevel(game);
        // Read before the advert is watched, so that the reward can be added to it below.
        var earned = game.Stage.Save.TempCoin;
        game.Click("Canvas/PannelVictory/Mobile/BtnMenu").RunUntilNextScene().Run(0.2f);

        // Touch points are pixels from the middle of the screen. The offset from the camera, in
        // world units, is therefore scaled by the pixels per unit, and two units up hits the
        // merchant's body instead of his feet.
        var merchant = (game.Map["merchant"].Position + new Vector2(0, 2) - game.Camera.Node.Position) * Camera.PixelsPerUnit;
        var shop = game.All<MercantCanvas>().Single();
        game.Finger(TouchPhase.Down, merchant).Finger(TouchPhase.Up, merchant);
        // The advert pays only when watched to its end, which 4.5 seconds do not reach and 5.2 do,
        // so 5.5 is enough before Escape.
        game.Click(shop.CoinsBTN.Node.Path).Click(shop.CoinBtns[0].Node.Path).Run(5.5f).Tap(Control.Escape);

        game = TestGame.Launch(setup);
        Assert.Equal($"{earned + AdmobScript.Reward}", game.Stage.Get("MenuCanvas/Coins/Text").Get<Label>().Text);
        AssertVolumes(game, music: 0.2, effects: 0.5);
        game.Click("MenuCanvas/MainPage/Play").Click("MenuCanvas/WorldsPage/Forest");
        Assert.True(game.Stage.Get("MenuCanvas/Forest/Level1").Child(2).IsShown);
        Assert.Equal("Level_A_002", Destination(game.Click("MenuCanvas/Forest/Level2")));
    }

    // With keys the shop is only met in levels, so a short one with a merchant stands in for the second.
    [Fact]
    public void ByKeys()
    {
        var market = new TestLevel("""
            ....................................................
            ....................................................
            ....................................................
            .P.pppppppppppppppppppppppppppppppppppppppp.....m...
            ####################################################
            """).Put('p', "Prop").Put('m', "Merchant");
        // The market keeps the default scene name, Level_A_002, and so takes the place of the
        // second level in the catalog. The first level stays the real one.
        var catalog = GameCatalog.With(LevelScene.From(market.Read(), market.Scene));
        var setup = new StageSetup(catalog) { Storage = new MemoryStorage(), Settings = Edition.Keyboard };
        var game = TestGame.Launch(setup).Tap(Control.Return).Tap(Control.Down).Tap(Control.Return);
        game.Stage.Input.ReportText("Rowan");
        game.RunFrames(1).Tap(Control.Return).Tap(Control.Return).RunUntilNextScene();

        game.Run(0.5f).Tap(Control.Escape).Tap(Control.Down).Tap(Control.Return);
        // One step left takes the music from 0.5 to 0.4, and one step right takes the effects from
        // 0.6 to 0.7. The first Escape leaves the options, the second the pause.
        game.Tap(Control.Left).Tap(Control.Down).Tap(Control.Right).Tap(Control.Escape).Tap(Control.Escape);

        FinishFirstLevel(game);
        game.Run(1).Tap(Control.Escape).RunUntilNextScene();
        Continue(game).Tap(Control.Return).RunUntilNextScene();
        var left = EarnAndBuyMana(game);

        game = Continue(TestGame.Launch(setup));
        var menu = game.All<MainMenuPC>().Single();
        Assert.Equal(("Rowan", 2, left, 3), (menu.SL.TemporaryName, menu.Level, menu.SL.TempCoin, menu.SL.TempSigA[0]));
        Assert.Equal("1", menu.Slots[0].Child("Level").Get<Label>().Text);
        AssertVolumes(game, music: 0.4, effects: 0.7);

        static TestGame Continue(TestGame game) =>
            game.Tap(Control.Down).Tap(Control.Return).Tap(Control.Down).Tap(Control.Return);
    }

    /// <summary>
    /// Plans the keys for the level's route and plays them frame by frame. It needs the first level
    /// to be open already, and a plan that fails reports its own reason.
    /// </summary>
    private static void FinishFirstLevel(TestGame game)
    {
        Assert.Equal(SceneNames.FirstLevel, game.RunFrames(2).Stage.SceneName);
        var plan = new Pilot(game.Stage).Plan(Route.Of(SceneNames.FirstLevel).Lines);
        Assert.True(plan.Failure is null, plan.Failure);
        // The extra frame without keys lets go of whatever the tape held last, so nothing stays
        // pressed while the victory panel is awaited.
        foreach (var keys in plan.Tape.Append(Keys.None))
            game.Stage.Play(keys);
        game.RunUntil(() => game.Hud.PannelVictory.Active);
    }

    /// <returns>The coins that are left.</returns>
    private static int EarnAndBuyMana(TestGame game)
    {
        var shop = game.All<MercantCanvas>().Single();
        game.Run(0.5f).Tap(Control.S).Run(0.5f);
        // Strikes and short steps to the right clear the props until a blow reaches the merchant
        // and opens the shop. The limit of 200 ends the loop if that never happens, and the
        // purchase below then fails.
        for (var blow = 0; blow < 200 && !shop.Node.Active; blow++)
            game.Tap(Control.A).Run(0.4f).Tap(Control.Right, 0.12f);

        var before = shop.SL.TempCoin;
        // Two steps down select row 2, which adds one mana for 100 coins. A mana of 3 afterwards
        // means that it stood at 2, since a full gauge cannot be refilled.
        game.Tap(Control.Down).Tap(Control.Down).Tap(Control.Return).Tap(Control.Escape);
        Assert.Equal((before - 100, 3), (shop.SL.TempCoin, game.Hero.ManaIndex));
        return shop.SL.TempCoin;
    }

    private static string Destination(TestGame game) => game.Run(0.1f).All<LoadingScene>().Single().NextLevel;

    /// <summary>
    /// The music is taken from the camera's playing source, which shows that the stored volume is
    /// also applied. The effects are read from the preferences.
    /// </summary>
    private static void AssertVolumes(TestGame game, double music, double effects)
    {
        Assert.Equal(music, game.Camera.ASource.Volume, 0.01);
        Assert.Equal(effects, game.Stage.Preferences.GetFloat(PrefKeys.SFXVolume), 0.01);
    }
}
