namespace Sunmantle.Game;

// Life, mana, golden charges and the counters.
public sealed partial class ManagerUI
{
    public const int LifeSkill = 0;
    public const int ManaSkill = 1;

    // A bar at its own width holds three points; the fourth stretches it.
    private const float BarPerPoint = 1f / Player.BasePoints;

    public required Image LifeMoldure;
    public required Image ManaMoldure;
    public required Image GoldenMoldure;
    public required Image LifeBar;
    public required Image ManaBar;
    public required Image[] GoldenIcons;

    // The frames of the first and the second tier.
    public required Sprite[] LifeMoldures;
    public required Sprite[] ManaLines;
    public required Sprite[] GoldenMoldures;

    public int KeysNumber { get; private set; }

    public Node Keys => Node.Child("Keys");

    public Label KeysText => Keys.Child(0).Get<Label>();

    public Label CoinsText => Node.Child(HudNames.Coins).GetInChildren<Label>();

    public Node ShootBtn => Node.Child(HudNames.SpellButton);

    public Node GoldenBtn => Node.Child(HudNames.GoldenButton);

    /// <summary>Redraws everything from the save and the hero.</summary>
    public void ConfigureUI()
    {
        ConfigureEquipment();
        ManaMoldure.Node.Active = SL.TempMana >= 0;
        GoldenMoldure.Node.Active = SL.TempGolden >= 0;
        ShowCoins();
        if (P is not { } hero)
            return;

        ConfigureLife(hero.Life);
        if (SL.TempMana >= 0)
            ConsumeMana(hero.ManaIndex);
        if (SL.TempGolden >= 0)
            ConfigureGolden(hero.Golden);
    }

    public void ConfigureLife(float lifeNumber)
    {
        LifeMoldure.Sprite = OfTier(LifeMoldures, SL.TempLife);
        Fill(LifeBar, lifeNumber);
    }

    /// <summary>Shows the mana that is left.</summary>
    public void ConsumeMana(int atualQuantity)
    {
        if (P is not { SpellAquired: >= 0 } hero)
        {
            ShootBtn.Active = false;
            return;
        }

        ManaMoldure.Sprite = OfTier(ManaLines, SL.TempMana);
        Fill(ManaBar, atualQuantity);
        ShootBtn.Active = hero.ManaIndex >= 0 && !PCVersion;
    }

    public void ConfigureGolden(int goldenNumber)
    {
        GoldenMoldure.Sprite = OfTier(GoldenMoldures, SL.TempGolden);
        for (var i = 0; i < GoldenIcons.Length; i++)
            GoldenIcons[i].Node.Active = i < goldenNumber;
    }

    /// <summary>Fills a gauge that has just grown: 1 for mana, 0 or 2 for life.</summary>
    public void UpgradeChar(int skill)
    {
        if (skill is LifeSkill or 2)
        {
            LifeMoldure.Sprite = LifeMoldures[1];
            P?.Life = Player.UpgradedPoints;
            ConfigureLife(Player.UpgradedPoints);
        }
        else if (skill == ManaSkill)
        {
            ManaMoldure.Sprite = ManaLines[1];
            P?.ManaIndex = Player.UpgradedPoints;
            ConsumeMana(Player.UpgradedPoints);
        }
    }

    /// <summary>Shows the coins that the working copy holds.</summary>
    public void ShowCoins() => CoinsText.Text = $"{SL.TempCoin}";

    /// <summary>The key counter is there only while the hero carries one.</summary>
    public void ShowKeys(int count)
    {
        KeysNumber = count;
        KeysText.Text = $"{count}";
        Keys.Active = count > 0;
    }

    private static Sprite OfTier(Sprite[] frames, int tier) => frames[tier == 1 ? 1 : 0];

    private static void Fill(Image bar, float points)
    {
        if (points >= 0)
            bar.Node.LocalScale = new(points * BarPerPoint, 1);
    }
}
