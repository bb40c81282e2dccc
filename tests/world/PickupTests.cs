/*
 * Spawns or places pickups around the real hero and checks his counters, the coin total and what
 * is left on the stage. A SaveBench opened on the same storage reads or changes the save from
 * outside the running game. The balance starts at 400, and life, mana and golden points are set to
 * 1 where filling up is measured.
 */
namespace Sunmantle.Tests;

/// <summary>Coins, orbs and bottles, against the real hero.</summary>
public sealed class PickupTests
{
    private const string Hall = """
        #                              #
        #                              #
        #                              #
        #                              #
        #                              #
        # P  a b c d e                 #
        ################################
        """;

    [Theory]
    [InlineData("GoldCoin", 0, 4)]
    [InlineData("BronzeCoin", 0, 4)]
    [InlineData("SilverCoin", 1, 6)]
    public void A_coin_counts_once_on_top_of_what_the_file_holds(string coin, int upgrade, int value)
    {
        var game = new TestLevel(Hall) { Save = save => save.TempCoinDrop = upgrade }.Start();
        // Paid into storage while the level is already running, so the file now holds 500. A
        // pickup that added to the 400 held at the start would end at 404 instead of 504.
        new SaveBench(game.Stage.Storage).Earn(100);

        game.Stage.Spawn(coin, game.Hero.Node.Position);
        game.Run(1);

        Assert.Empty(game.All<Coin>());
        Assert.Equal(500 + value, new SaveBench(game.Stage.Storage).Save.TempCoin);
        Assert.Equal($"{500 + value}", game.Hud.CoinsText.Text);
        Assert.Equal(value, game.Stage.Preferences.GetInt(PrefKeys.Coins));
        Assert.Empty(game.All<GetCoinEffect>());
    }

    [Fact]
    public void Coins_come_to_rest_nearby_and_are_gone_after_five_seconds()
    {
        var game = new TestLevel(Hall).Start();
        var source = game.Hero.Node.Position + new Vector2(25, 0);
        // ToList makes the thirty spawns happen here and only once; a lazy sequence would spawn
        // thirty more on each pass over it.
        var coins = Enumerable.Range(0, 30).Select(_ => game.Stage.Spawn("GoldCoin", source)).ToList();

        game.Run(4.9f);
        Assert.All(coins, coin => Assert.InRange(coin.X - source.X, -6, 6));
        Assert.All(coins, coin => Assert.InRange(coin.Y - game.Feet.Y, 0.3f, 0.5f));
        Assert.Equal(30, game.All<Coin>().Length);

        // By now 5.1 seconds have passed, and the unchanged 400 below shows that expiring coins
        // pay nothing.
        Assert.Empty(game.Run(0.2f).All<Coin>());
        Assert.Equal(400, game.Stage.Save.TempCoin);
    }

    [Theory]
    [InlineData("LifeOrb", 0, 3)]
    [InlineData("LifeOrb", 1, 4)]
    [InlineData("ManaOrb", -1, 1)]
    [InlineData("ManaOrb", 0, 3)]
    [InlineData("ManaOrb", 1, 4)]
    [InlineData("GoldenOrb", 0, 1)]
    [InlineData("GoldenOrb", 1, 2)]
    public void Orbs_catch_a_running_hero_and_fill_him_up_to_his_tier(string orb, int tier, int expected)
    {
        var game = new TestLevel(Hall) { Save = save => save.TempLife = save.TempMana = save.TempGolden = tier }.Start();
        (game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden) = (1, 1, 1);
        // Six orbs are more than these tiers have room for, so the result is the cap: life at tier
        // 0 goes from 1 to 3, and mana at tier -1 stays at 1.
        for (var i = 0; i < 6; i++)
            game.Stage.Spawn(orb, game.Hero.Node.Position);

        Assert.Equal(6, game.Run(0.4f).All<Coin>().Length);
        game.Hold(Control.Right).RunUntil(() => game.All<Coin>().Length == 0, within: 3.5f);

        Assert.Equal(expected, Held(game.Hero, orb));
        // The two counters that the orb does not serve must still be 1 each, hence the 2.
        Assert.Equal(expected + 2, game.Hero.Life + game.Hero.ManaIndex + game.Hero.Golden);
        Assert.Empty(game.All<BrilhoOrb>());
    }

    [Fact]
    public void An_orb_whose_hero_is_gone_expires_and_takes_its_glints_along()
    {
        var game = new TestLevel(Hall).Start();
        var orb = game.Stage.Spawn("LifeOrb", game.Hero.Node.Position + new Vector2(35, 0));
        // A glint without a parent is no longer below the orb, so it would not go with the orb's
        // node by itself.
        game.RunUntil(() => game.All<BrilhoOrb>().Any(glint => glint.Node.Parent is null));
        var released = game.All<BrilhoOrb>();

        game.Hero.Node.Remove();
        game.RunUntil(() => !orb.Exists(), within: 5);

        Assert.All(released, glint => Assert.False(glint.Exists()));
    }

    [Theory]
    [InlineData("ManaBottle", "", 2)]
    [InlineData("ManaBottle", PrefKeys.ManaIncrease, 3)]
    [InlineData("LifeBottle", "", 3)]
    [InlineData("LifeBottle", PrefKeys.HeartIncrease, 4)]
    [InlineData("GoldenBottle", "", 2)]
    [InlineData("GoldenBottle", PrefKeys.GoldenIncrease, 3)]
    public void Bottles_give_one_point_each_and_stay_once_the_hero_has_had_enough(string bottle, string card, int expected)
    {
        var level = new TestLevel(Hall);
        foreach (var spot in "abcde")
            level.Put(spot, bottle);
        var game = level.Start();
        game.Stage.Preferences.SetInt(card, 1);
        (game.Hero.Life, game.Hero.ManaIndex, game.Hero.Golden) = (1, 1, 1);

        game.WalkTo('e');

        Assert.Equal(expected, Held(game.Hero, bottle));
        // The bottles used equal the points gained from 1: with an expected 3, two are taken and
        // three of the five stay.
        Assert.Equal(5 - (expected - 1), game.All<Manabottle>().Length);
    }

    [Fact]
    public void An_advert_pays_once_into_the_slot_in_use_even_while_paused()
    {
        var game = new TestLevel(Hall) { Edition = Edition.Keyboard }.Start();
        game.Stage.Preferences.SetInt(PrefKeys.SlotInUse, 1);
        game.Stage.Clock.Scale = 0;

        AdmobScript.On(game.Stage).Completed = true;
        // Three frames give a repeated payment time to show; 400 and one reward of 200 make 600.
        game.RunFrames(3);

        Assert.Equal("600", game.Hud.CoinsText.Text);
        Assert.Equal(game.Stage.Host.Now, game.Stage.Save.TempDateLastReward);
        Assert.Equal(600, new SaveBench(game.Stage.Storage, Edition.Keyboard).Save.TempCoin);
        Assert.Equal(400, new SaveBench(game.Stage.Storage).Save.TempCoin);
    }

    /// <summary>
    /// Goes by the first letters of the name, so orbs and bottles share it, and a name starting
    /// with neither Life nor Mana counts as golden.
    /// </summary>
    private static float Held(Player hero, string pickup) =>
        pickup.StartsWith("Life") ? hero.Life : pickup.StartsWith("Mana") ? hero.ManaIndex : hero.Golden;
}
