/*
 * Puts one chest in a small walled level, walks the hero up to it and presses A, then checks what
 * he holds, what the HUD shows and what the save file contains. All but the conversation test go
 * through Open, which takes the chest's contents as an anonymous object and, if wanted, an edit of
 * the save made before the level starts. Saved reloads the slot in use, so a check made through it
 * covers what was written to storage.
 */
namespace Sunmantle.Tests;

/// <summary>Chests and their rewards.</summary>
public sealed class ChestTests
{
    private const string Vault = """
        #             #
        #             #
        # P   C       #
        ###############
        """;

    [Theory]
    [InlineData(Player.Sword, Player.Axe)]
    [InlineData(Player.Axe, Player.Bow)]
    public void AWeaponChestGivesTheNextWeaponAndHoldsHimForItsMessage(int owned, int granted)
    {
        // The chest names the bow in both rows, yet a sword owner gets the axe: the gift is the
        // weapon one step above TempWeapon.
        var game = Open(new { holds = "bow" }, save => save.TempWeapon = owned);

        Assert.Equal("You got a new weapon!", game.Stage.Get("Canvas/Message/MessageText").Get<Label>().Text);
        // RunUntil returns the seconds that passed, so this both waits for the hold to end and
        // measures it. The check that the message has gone depends on this wait.
        Assert.Equal(3, game.RunUntil(() => !game.Hero.Talking), 0.1);
        Assert.Equal((granted, granted), (game.Hero.AttackID, Saved(game).TempWeapon));
        Assert.Equal(granted == Player.Bow, game.Hud.NArrowText.Node.IsShown);
        Assert.False(game.Hud.Message.Active);
    }

    [Fact]
    public void AWeaponHeOwnsGivesNothingAndThePressIsNoAttack()
    {
        var game = Open(new { holds = "axe" }, save => save.TempWeapon = 1);

        Assert.True(game.Get<Bau>('C').IsOpen);
        // TimeAttack is still 0 because the chest used up the press of A, so no swing began.
        Assert.Equal((1, false, 0), (Saved(game).TempWeapon, game.Hud.Message.Active, game.Hero.TimeAttack));
    }

    [Theory]
    [InlineData(-1, -1, 3)]
    [InlineData(0, 1, 4)]
    public void ASpellChestFillsTheManaToItsTier(int spell, int tier, int mana)
    {
        // A tier of -1 is saved as 0 and fills the mana to 3; a tier of 1 is kept and fills it to
        // 4.
        var game = Open(new { holds = "ice" }, save => (save.TempSpell, save.TempMana) = (spell, tier));

        Assert.Equal((spell + 1, mana, Math.Max(tier, 0)), (game.Hero.SpellID, game.Hero.ManaIndex, Saved(game).TempMana));
        Assert.True(game.Hud.ManaBar.Node.IsShown && game.Hud.ShootBtn.IsShown);
    }

    [Theory]
    [InlineData("medal", 0)]
    [InlineData("medal", 1)]
    [InlineData("horse", 0)]
    [InlineData("armor", 0)]
    [InlineData("armor", 1)]
    public void AWholeRelicRaisesItsTierToOneAtMostAndFillsIt(string holds, int tier)
    {
        // Two pieces of each relic are already saved, so the piece in this chest completes one.
        // Starting tiers of 0 and 1 must both end at 1.
        var game = Open(new { holds, piece = 2 }, save =>
        {
            (save.TempRelics, save.TempSpell) = ([2, 2, 2], 0);
            save.TempLife = save.TempMana = save.TempGolden = tier;
        });

        var (save, hero) = (Saved(game), game.Hero);
        Assert.Equal((1, true), holds switch
        {
            "medal" => (save.TempLife, hero.Life == 4),
            "horse" => (save.TempMana, hero.ManaIndex == 4),
            _ => (save.TempGolden, hero.Golden == 2),
        });
    }

    [Fact]
    public void TheRelicPanelClosesOnlyAfterItsBlinkButWhereverHeIsAndTheChestStaysOpen()
    {
        var game = Open(new { holds = "horse", piece = 1 });
        var relics = game.All<RelicsManager>().Single();
        // Moves him off the chest, so that closing the panel cannot depend on where he stands.
        game.Hero.Node.X += 6;

        // This press comes before ReadyToClosePannel is set, so the panel must ignore it.
        game.Run(0.8f).Tap(Control.A);
        Assert.True(relics.RelicPannel.Active);
        game.RunUntil(() => relics.ReadyToClosePannel, within: 1);
        Assert.Equal([true, false, false], relics.Relic[RelicsManager.HorseToy].Children.Take(3).Select(part => part.IsShown));

        game.Click("Canvas/AttackBtn");
        Assert.False(relics.RelicPannel.Active || game.Hero.Talking);

        // R restarts the level. The chest must come back open, and another press of A must not add
        // a second piece: the saved count stays 1.
        game.Tap(Control.R).Run(0.2f).WalkTo('C').Tap(Control.A);
        Assert.True(game.Get<Bau>('C').IsOpen);
        Assert.Equal(1, Saved(game).TempRelics[RelicsManager.HorseToy]);
    }

    [Fact]
    public void AChestNeverTakesOverFromAConversation()
    {
        var game = new TestLevel(Vault).Put('C', "Chest", new { holds = "axe" }).Start();
        // Registers the conversation as the current target by hand, before the hero gets near the
        // chest.
        var talk = game.Stage.Create("Balloon").Add<Talk>();
        var buttons = game.Stage.Buttons;
        (buttons.ObjectToInteract, buttons.ObjectToInteractID) = (talk.Node, PlayerBtns.DialogueTarget);

        // One press at the chest and one just past it must both turn a page, which gives two pages
        // and a closed chest.
        game.WalkTo('C').Tap(Control.A).WalkTo(game['C'].X + 6).Tap(Control.A);

        Assert.Equal((2, false), (talk.Pages, game.Get<Bau>('C').IsOpen));
    }

    private static TestGame Open(object contents, Action<SaveLoad>? save = null) =>
        new TestLevel(Vault) { Save = save }.Put('C', "Chest", contents).Start().WalkTo('C').Tap(Control.A);

    private static SaveLoad Saved(TestGame game)
    {
        game.Stage.Save.LoadFile(game.Stage.Save.SlotInUse);
        return game.Stage.Save;
    }

    /// <summary>A conversation that counts its pages.</summary>
    private sealed class Talk : Component, IDialogue
    {
        public int Pages { get; private set; }

        public void NextTalk() => Pages++;
    }
}
