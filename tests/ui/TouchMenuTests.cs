/*
 * Drives the touch title screen and its card shop by clicks on node paths, then reads the buttons,
 * labels and stored preferences. Start builds the game for each test: it applies the save and the
 * coins, opens the menu and runs one frame before it hands back the game and its MainMenu. The
 * shop tests look up CardsMenu in the same scene and go through the Cards page, a card and its
 * confirm panel in that order.
 */
namespace Sunmantle.Tests;

/// <summary>The touch variant's title screen and its card shop.</summary>
public sealed class TouchMenuTests
{
    private const string Cards = "MenuCanvas/CardsPage";
    private const string Buy = $"{Cards}/Confirm/Background/Buy";

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(11, 1, 11)]
    [InlineData(12, 2, 1)]
    [InlineData(23, 3, 1)]
    [InlineData(34, 3, 11)]
    public void WorldsAndLevelsOpenAsFarAsTheSaveHasReached(int reached, int worlds, int levelsInLast)
    {
        // Levels are counted through the three worlds, eleven to a world. So 12 opens the second
        // world with one level, and 23 the third with one. 34 is one past the last level and still
        // gives 3 worlds and 11 levels.
        var (game, menu) = Start(save => save.TemporaryLevelReached = reached);
        game.Click("MenuCanvas/MainPage/Play");
        Assert.Equal(worlds, menu.WorldsBtns.Count(button => button.Interactable));

        game.Click(menu.WorldsBtns[worlds - 1].Node.Path);
        var open = new[] { menu.LevelBtnsA, menu.LevelBtnsB, menu.LevelBtnsC }[worlds - 1].Where(button => button.Interactable);
        Assert.Equal(levelsInLast, open.Count());
        game.Click(open.Last().Node.Path).Run(0.1f);
        // The cap at 33 serves the case of 34, where the last button must lead to the last level,
        // at index 32.
        Assert.Equal(SceneNames.Levels[Math.Min(reached, 33) - 1], game.All<LoadingScene>().Single().NextLevel);
    }

    [Fact]
    public void ALevelShowsItsFindsAndTurnsGoldWithAllOfThem()
    {
        var (game, menu) = Start(save =>
        {
            // Level 16 is the fifth of the second world, so the four buttons read below belong to
            // levels within reach.
            save.TemporaryLevelReached = 16;
            (save.TempSigB[0], save.TempSigB[1], save.TempSigB[2]) = (3, 3, 1);
            save.TempPerB[0] = save.TempPerB[2] = 1;
        });
        game.Click("MenuCanvas/MainPage/Play").Click("MenuCanvas/WorldsPage/Mountain");
        // Three marks stand for TempSigB and the fourth for TempPerB. Counts of 3 and 1 give
        // "oooo" and gold, 3 and 0 give "ooo.", 1 and 1 give "o..o".
        Assert.Equal(["oooo gold", "ooo.", "o..o", "...."], menu.LevelBtnsB[..4].Select(button =>
            string.Concat(button.Node.Children.Take(4).Select(mark => mark.Active ? 'o' : '.'))
            + (button.Node.Get<Image>().Sprite == menu.GoldLevelBtn ? " gold" : "")));
    }

    [Fact]
    public void AResetPlaysTheIntroAgainAndKeepsTheSave()
    {
        var (game, menu) = Start(save => save.TempCoin = 77);
        Assert.False(menu.DeleteAllBtn.Active || menu.BlackScreen.Active);
        menu.ResetAll();
        game.RunUntil(() => game.Stage.SceneName == SceneNames.Intro);
        game.Stage.Open(SceneNames.Menu);
        // The menu was opened anew, so its MainMenu is looked up again; the one from Start belongs
        // to the earlier scene.
        Assert.Equal("77", game.RunFrames(2).All<MainMenu>().Single().CoinsText.Text);
    }

    [Theory]
    [InlineData("Heart card", 0, PrefKeys.HeartIncrease)]
    [InlineData("Mana card", 1, PrefKeys.ManaIncrease)]
    [InlineData("Sun card", 4, PrefKeys.GoldenTimeIncrease, PrefKeys.GoldenIncrease)]
    public void ACardIsBoughtOnceAndTurnsOver(string card, int item, params string[] keys)
    {
        // A card costs 1500, so 3100 pays for one and leaves 1600, still enough for another. That
        // keeps the shortfall out of the later steps.
        var (game, _) = Start(cardCoins: 3100);
        var shop = game.All<CardsMenu>().Single();
        game.Click("MenuCanvas/MainPage/Cards").Click($"{Cards}/{card}");
        Assert.False(shop.Shortfall.IsShown || shop.ArrayCards.Any(offer => offer.Node.Get<Button>().LooksOff));
        game.Click(Buy).Run(0.2f);
        Assert.True(shop.Items[item]!.IsShown && shop.PrincipalCard.Sprite == shop.FrontCard);
        Assert.Equal((card, 0), (shop.ConfirmTitle.Text, shop.BackBtn.Node.X));
        Assert.All(keys, key => Assert.Equal(1, game.Stage.Preferences.GetInt(key)));
        Assert.Equal((1600, "1600"), (game.Stage.Preferences.GetInt(PrefKeys.Coins), shop.CoinsText.Text));

        // Once the panel is closed, a click on the bought card must not open it again, which rules
        // out a second payment.
        game.Tap(Control.Escape).Click($"{Cards}/{card}");
        Assert.False(shop.ConfirmPannel.Active);
        // Choosing a card not yet bought must clear what the last purchase left on the panel: the
        // cost returns, the item is hidden and the card lies face down.
        game.Click(shop.ArrayCards.First(other => !other.Symbol.Active).Node.Path);
        Assert.True(shop.Cost.IsShown && !shop.Items[item]!.Active && shop.PrincipalCard.Sprite == shop.BackCard);
    }

    [Fact]
    public void ACardThatCannotBePaidForStaysFaceDown()
    {
        // One coin short of the price, the nearest case that must fail.
        var (game, _) = Start(cardCoins: 1499);
        var shop = game.All<CardsMenu>().Single();
        game.Click("MenuCanvas/MainPage/Cards");
        Assert.All(shop.ArrayCards, card => Assert.True(card.Node.Get<Button>().LooksOff));
        // A card that looks off can still be opened; the refusal comes at the buy button, and
        // neither the coins nor the preference may change.
        game.Click($"{Cards}/Heart card").Click(Buy).Run(0.5f);
        Assert.True(shop.Shortfall.IsShown);
        Assert.False(shop.BuyBtn.Interactable || shop.Items[0]!.Active || shop.PrincipalCard.Sprite == shop.FrontCard);
        Assert.Equal((1499, 0), (shop.Coins, game.Stage.Preferences.GetInt(PrefKeys.HeartIncrease)));
    }

    private static (TestGame Game, MainMenu Menu) Start(Action<SaveLoad>? save = null, int cardCoins = 0)
    {
        var game = new TestGame(new(GameCatalog.Instance), save);
        // The preferences are written before the menu opens, so that its scripts find them from
        // their first frame.
        game.Stage.Preferences.SetInt(PrefKeys.FirstPlay, 1);
        game.Stage.Preferences.SetInt(PrefKeys.Coins, cardCoins);
        game.Stage.Open(SceneNames.Menu);
        // The tuple is evaluated from left to right, so the frame has run before MainMenu is
        // looked up.
        return (game.RunFrames(1), game.All<MainMenu>().Single());
    }
}
