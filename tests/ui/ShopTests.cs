/*
 * Buys from the merchant in each way the shop offers: refills, upgrades, the advert for coins, and
 * the shop in the title menu. Visit starts a small stall and Strike hits the merchant until the
 * shop opens, which gives the tests a game and its MercantCanvas. Purchases touch three things
 * that must agree: the hero's gauges, the shop's SaveLoad and the stored slot. Saved loads the
 * slot again, so coins and tiers are checked as they were stored.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The merchant and his shop.</summary>
public class ShopTests
{
    private const string Stall = """
        ........
        ........
        ..P.m...
        ########
        """;

    /// <summary>
    /// A single step costs 100 and a full gauge 150. With tier 1, row 3 takes mana from 1 to its
    /// limit of 4 for 150. The last case is one coin short of a full life, so nothing changes and
    /// all 149 coins stay.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 2, 1, 0, 0)]
    [InlineData(1, 150, 0, 3, 1, 0, 0)]
    [InlineData(2, 100, 0, 1, 2, 0, 0)]
    [InlineData(3, 150, 1, 1, 4, 0, 0)]
    [InlineData(4, 100, 1, 1, 1, 1, 0)]
    [InlineData(5, 150, 1, 1, 1, 2, 0)]
    [InlineData(1, 149, 0, 1, 1, 0, 149)]
    public void ARefillFillsItsGaugeAndIsPaidFromTheSave(int row, int coins, int tier, int life, int mana, int golden, int change)
    {
        var (game, shop) = Visit(save =>
            (save.TempCoin, save.TempSpell, save.TempLife, save.TempMana, save.TempGolden) = (coins, 0, tier, tier, tier));
        (game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden) = (1, 1, 0);
        // The gauges were set directly on the hero, so the HUD is configured again before the
        // purchase.
        game.Hud.ConfigureUI();
        // Going to the upgrades and back shows that the refills still work after a change of tabs.
        game.Click(shop.UpgradeBTN.Node.Path).Click(shop.ItemsBTN.Node.Path).Click(shop.ItemsBtns[row].Node.Path);

        Assert.Equal((life, mana, golden), ((int)game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden));
        Assert.Equal(change, Saved(game).TempCoin);
        Assert.Equal($"{change}", game.Hud.CoinsText.Text);
        // The bar is measured in thirds, also in the cases where the life tier is 1.
        Assert.Equal(life / 3f, game.Hud.LifeBar.Node.LocalScale.X, 0.01);
    }

    // The keys can choose a row that is off, so they try the purchase itself.
    [Theory]
    [InlineData(-1, 3, -1, 0)]
    [InlineData(0, 3, 3, 1)]
    [InlineData(0, 4, 4, 2)]
    public void ARefillThatWouldAddNothingIsOffAndCostsNothing(int tier, int life, int mana, int golden)
    {
        // All gauges are set to their limit: life 3 throughout, and for tier 0 mana 3 and golden
        // 1, for tier 1 mana 4 and golden 2.
        var (game, shop) = Visit(save => save.TempSpell = save.TempMana = save.TempGolden = tier, Edition.Keyboard);
        (game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden) = (life, mana, golden);
        foreach (var row in shop.ItemsBtns)
        {
            // The marker must stand on the row about to be tried, otherwise the Return below would
            // test a different one.
            Assert.Equal(row.Node.Position, shop.SelectItemObj.Position);
            Assert.False(row.Interactable);
            game.Tap(Control.Return).Tap(Control.Down);
        }

        Assert.Equal((life, mana, golden), ((int)game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden));
        Assert.Equal(400, Saved(game).TempCoin);
    }

    // Only the full golden refill reads the slot again first, and so counts coins saved behind the shop's back.
    [Theory]
    [InlineData(true, 100, 150, 2, 0)]
    [InlineData(false, 50, 100, 0, 100)]
    public void TheFullGoldenRefillCountsTheCoinsInTheSlot(bool wholly, int inHand, int inSlot, int golden, int left)
    {
        var (game, shop) = Visit(save => (save.TempCoin, save.TempGolden) = (inHand, 1));
        game.Hero.Golden = 0;
        // A second SaveLoad changes slot 0 on its own, so the slot and the shop's copy disagree.
        // In the first case the shop holds 100 but the slot 150, which just pays for the full
        // refill. In the second it holds 50, and the 100 in the slot do not help a single charge.
        var slot = game.Stage.Create("Elsewhere").Add<SaveLoad>();
        slot.LoadFile(0);
        slot.TempCoin = inSlot;
        slot.SaveFile(0);
        shop.SL.TempCoin = inHand;

        if (wholly)
            shop.BuyAllGolden();
        else
            shop.BuyOneGolden();

        Assert.Equal((golden, left), (game.Hero.Golden, Saved(game).TempCoin));
    }

    // Each upgrade at once: the first three powers not found yet, then the shop's prices not met.
    [Theory]
    [InlineData(8000, SaveLoad.NotFound, "+---+++")]
    [InlineData(1999, 0, "-------")]
    public void AnUpgradeThatCannotBeHadIsOffAndTakesNothing(int coins, int found, string forSale)
    {
        // With 8000 coins only the rows for mana, golden and golden time are off, since their
        // powers are not found. With 1999 each row is off, because an upgrade costs 2000.
        var (game, shop) = Visit(save => (save.TempCoin, save.TempSpell, save.TempMana, save.TempGolden) = (coins, found, found, found));
        game.Click(shop.UpgradeBTN.Node.Path);
        Assert.Equal(forSale, string.Concat(shop.UpgradeBtns.Select(row => row.Interactable ? '+' : '-')));

        foreach (var row in shop.UpgradeBtns.Where(row => !row.Interactable))
            game.Click(row.Node.Path);
        // Called past the buttons, as the methods have to refuse by themselves and not rely on a
        // row being off.
        shop.UpgradeManaLimit();
        shop.UpgradeTimeGolden();

        var save = Saved(game);
        Assert.Equal((coins, found, found, 0), (save.TempCoin, save.TempMana, save.TempGolden, save.TempGoldenTLimit));
        Assert.Equal(found == 0 ? 1 : 0, game.Hero.Golden);
    }

    [Fact]
    public void TheCoinsTabFlashesItsOwnPictureBrighter()
    {
        var (game, shop) = Visit();
        var tab = shop.CoinsBTN.Rect;
        var before = Picture.Of(game.Stage);
        // The tab flashes at intervals, so the second picture is taken as soon as its material
        // changes.
        game.RunUntil(() => shop.CoinsBTN.Node.Get<Image>().Material != Material.Normal, within: 1.2f);
        var lit = Picture.Of(game.Stage);

        // Along the tab's middle from its left end toward its label: its rim, and the face inside it.
        int[] line = [.. Enumerable.Range(0, 30).Select(step => (int)(tab.Middle.X - tab.Size.X / 2) + step)];
        // The darkest point of the line is taken as the rim and the brightest as the face, both
        // from the picture before the flash, so the same two points are compared in both.
        var rim = line.MinBy(x => Light(before, x));
        var face = line.MaxBy(x => Light(before, x));
        Assert.True(Light(lit, face) > Light(before, face) + 0.15f);
        // The rim has to stay darker than the face. A flash that painted the tab in one flat
        // colour would pass the check above but fail here.
        Assert.True(Light(lit, rim) < Light(lit, face) - 0.15f);

        float Light(Picture picture, int x)
        {
            // The tab's place is counted from the middle of the screen with y upward, while the
            // pixels run row by row from the top, hence the subtraction for the row and the
            // addition for the column.
            var pixel = picture.Pixels[(int)(picture.Height / 2 - tab.Middle.Y) * picture.Width + picture.Width / 2 + x];
            // The mean of the three low bytes, scaled to between 0 and 1; the top byte is left
            // out.
            return ((pixel & 0xff) + ((pixel >> 8) & 0xff) + ((pixel >> 16) & 0xff)) / (3f * byte.MaxValue);
        }
    }

    [Fact]
    public void EveryUpgradeIsSoldOnceAndWorksAtOnce()
    {
        var (game, shop) = Visit(save => (save.TempCoin, save.TempSpell, save.TempMana, save.TempGolden) = (16000, 0, 0, 0));
        game.Click(shop.UpgradeBTN.Node.Path);
        // The second click on each row must take nothing. Seven upgrades at 2000 make 14000, which
        // leaves 2000 of the 16000.
        foreach (var row in shop.UpgradeBtns)
            game.Click(row.Node.Path).Click(row.Node.Path);

        var (save, hero) = (Saved(game), game.Hero);
        Assert.Equal(2000, save.TempCoin);
        Assert.All(
            [
                save.TempLife, save.TempMana, save.TempGolden, save.TempGoldenTLimit,
                save.TempCoinDrop, save.TempInvTime, save.TempItemDrop,
            ],
            tier => Assert.Equal(1, tier));
        // The hero's gauges and limits are already raised here, with no restart of the level in
        // between.
        Assert.Equal((4, 4, 2, 11.25f, 20), (hero.Life, hero.ManaIndex, hero.Golden, hero.MaxTimeGolden, hero.MaxFlickDamage));
    }

    [Fact]
    public void TheSecondSlotPaysForItselfAndOnlyForWhatItCanStore()
    {
        var game = new TestLevel(Stall) { Edition = Edition.Keyboard }.Put('m', "Merchant").Start();
        // The slot is switched before Saved is called, so that it loads slot 1 and the coins set
        // below are stored there.
        game.Hud.Node.Get<PrefsManager>().SeTSlotInUse(1);
        var slot = Saved(game);
        (slot.TempCoin, slot.TempSpell, slot.TempMana, slot.TempGolden) = (15000, 0, 0, 0);
        slot.SaveFile(1);
        var shop = Strike(game.Tap(Control.R));

        game.Tap(Control.Right);
        // All seven rows are tried, but only the first three are bought: 15000 - 3 * 2000 = 9000.
        // The rest are off in the second slot, although the coins would pay for them.
        foreach (var _ in shop.UpgradeBtns)
            game.Tap(Control.Return).Tap(Control.Down);

        Assert.Equal((9000, 1), (Saved(game).TempCoin, Saved(game).TempLife));
        Assert.All(shop.UpgradeBtns[3..], row => Assert.False(row.Interactable));
        // The first slot must still hold its 400 coins, so nothing was charged to the wrong save.
        game.Stage.Save.LoadFile(0);
        Assert.Equal(400, game.Stage.Save.TempCoin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnePressOfEscapeLeavesTheShopAndDoesNothingElse(bool byKeys)
    {
        var (game, shop) = Visit(edition: byKeys ? Edition.Keyboard : Edition.Touch);
        // Up is also the jump key and Escape also the pause key. Neither press may reach the level
        // once the shop has closed.
        game.Tap(Control.Up, 0.2f).Tap(Control.Escape).Run(0.3f);
        Assert.False(shop.Node.Active || game.Hero.InMercant || game.Stage.Clock.IsPaused);
        Assert.True(game.Hero.IsOnGround);
        // A second strike shows that the shop can be opened again after being left by Escape.
        Assert.True(Strike(game).PannelUpgrades.IsShown);
    }

    [Fact]
    public void TheAdvertPaysOnlyWhenWatchedOutAndThenRestsForFiveMinutes()
    {
        var (game, shop) = Visit();
        var (host, watch) = ((QuietHost)game.Stage.Host, shop.CoinBtns[0].Node.Path);
        game.RunUntil(() => shop.CoinsBTN.Node.Get<Image>().Material == shop.WhiteMaterial, within: 1.2f);

        // Leaving after 4.5 seconds pays nothing, whether by Escape or by the advert's own close
        // button.
        game.Click(shop.CoinsBTN.Node.Path).Click(watch).Run(4.5f).Tap(Control.Escape).Run(2);
        game.Click(watch).Run(4.5f).Click("AdsObj/Advert/BtnClose").Run(2);
        Assert.Equal((400, "Watch Video    FREE!"), (Saved(game).TempCoin, shop.TimeWatch.Text));

        // The first of these two runs is long enough and pays 200. The second click comes during
        // the rest and must add nothing, so the total is 600 and not 800.
        game.Click(watch).Run(5.2f).Click(watch).Run(5.2f);
        Assert.Equal((600, "600"), (Saved(game).TempCoin, shop.Purse.Text));

        // The rest is measured by the host's clock, moved by hand. After 150 of 300 seconds 2:30
        // is left, after 295 it is 0:05, and at exactly 300 it shows 0:00 with the button still
        // off. One more second frees it.
        foreach (var (seconds, label) in new[] { (150, "2:30"), (145, "0:05"), (5, "0:00"), (1, "Watch Video    FREE!") })
        {
            host.Now += TimeSpan.FromSeconds(seconds);
            game.RunFrames(2);
            Assert.Equal((label, seconds == 1), (shop.TimeWatch.Text, shop.CoinBtns[0].Interactable));
        }
    }

    [Fact]
    public void InTheMenuATapOnTheMerchantOpensTheUpgrades()
    {
        var game = new TestGame(new(GameCatalog.Instance), save => save.TempCoin = 2000);
        game.Stage.Open(new SceneRecipe(SceneNames.Menu, stage =>
        {
            stage.Create("Camera").Add<Camera>();
            // Two units below the middle, so that the touch at the centre of the screen meets his
            // body.
            stage.Place(MerchantTemplates.Merchant, new(0, -2));
            var root = stage.Create(Names.MenuCanvas).AsCanvas();
            root.Add<SaveLoad>();
            root.AddLabel("Coins", "", Kit.TextSize);
            ShopPanel.AddTo(root);
        }));
        var shop = game.All<MercantCanvas>().Single();

        game.RunFrames(1).Finger(TouchPhase.Down, Vector2.Zero).Finger(TouchPhase.Up, Vector2.Zero);
        // There is no hero to refill in the menu, so the tab for refills has to be hidden.
        Assert.True(shop.PannelUpgrades.IsShown && !shop.ItemsBTN.Node.IsShown);
        game.Click(shop.UpgradeBtns[0].Node.Path).Click($"{shop.Node.Path}/Background/BtnClose");
        // The 2000 coins pay for exactly one upgrade, and the menu's own coin label has to follow.
        Assert.Equal((1, "0"), (shop.SL.TempLife, game.Stage.Get("MenuCanvas/Coins").Get<Label>().Text));
        Assert.False(shop.Node.Active);
    }

    private static (TestGame Game, MercantCanvas Shop) Visit(Action<SaveLoad>? save = null, Edition? edition = null)
    {
        var game = new TestLevel(Stall) { Save = save, Edition = edition ?? Edition.Touch }.Put('m', "Merchant").Start();
        return (game, Strike(game));
    }

    private static MercantCanvas Strike(TestGame game)
    {
        var shop = game.All<MercantCanvas>().Single();
        // The short run lets the level settle before the blow, and the shop must open within 1.2
        // seconds of it.
        game.Run(0.3f).Tap(Control.A).RunUntil(() => shop.Node.Active, within: 1.2f);
        Assert.True(game.RunFrames(1).Hero.InMercant);
        return shop;
    }

    /// <summary>
    /// Loads the slot in use into the stage's shared SaveLoad and returns that same object. Values
    /// not yet stored are overwritten, so changes made to the result need a SaveFile before the
    /// next call.
    /// </summary>
    private static SaveLoad Saved(TestGame game)
    {
        game.Stage.Save.LoadFile(game.Stage.Save.SlotInUse);
        return game.Stage.Save;
    }
}
