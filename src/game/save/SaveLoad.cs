namespace Sunmantle.Game;

/// <summary>A scene's working copy of one save slot. Whoever changes it saves it at once.</summary>
public sealed partial class SaveLoad : Component
{
    public const int RelicCount = 3;
    public const int PartsPerRelic = 3;
    public const int SymbolsPerLevel = 3;

    /// <summary>The mana tier, golden tier or spell of a hero who has not found one yet.</summary>
    public const int NotFound = -1;

    private const int StartingCoins = 400;
    private const string UnnamedSlot = ".... ";

    public bool TempOcuped;

    /// <summary>How many parts have been found of the green medal, the horse toy and the armor.</summary>
    public int[] TempRelics = new int[RelicCount];

    // 1 for each part found.
    public int[] TempPartsGreenMedal = new int[PartsPerRelic];
    public int[] TempPartsHorseToy = new int[PartsPerRelic];
    public int[] TempPartsArmor = new int[PartsPerRelic];

    public int TempCoin;

    // The merchant's upgrades, 1 when bought: richer coins, longer safety after a hit, more orbs.
    public int TempCoinDrop;
    public int TempInvTime;
    public int TempItemDrop;

    // Tiers: 1 holds one point or charge more than 0.
    public int TempLife;
    public int TempMana;
    public int TempGolden;

    /// <summary>1 when the longer golden form has been bought.</summary>
    public int TempGoldenTLimit;

    // For each level of a world: the evil symbols captured, and 1 when its prisoner is free.
    public int[] TempSigA = PerLevel();
    public int[] TempSigB = PerLevel();
    public int[] TempSigC = PerLevel();
    public int[] TempPerA = PerLevel();
    public int[] TempPerB = PerLevel();
    public int[] TempPerC = PerLevel();

    /// <summary>He has every weapon from <see cref="Player.Sword"/> up to this one.</summary>
    public int TempWeapon;

    /// <summary>He has every spell from <see cref="Player.FireSpell"/> up to this one.</summary>
    public int TempSpell;

    /// <summary>The number of the furthest level that is open, counting from 1.</summary>
    public int TemporaryLevelReached;
    public string TemporaryName = "";

    /// <summary>The seconds spent in completed levels.</summary>
    public float TemporaryTime;
    public bool TempReAds;

    /// <summary>When an advert last paid its reward.</summary>
    public DateTime TempDateLastReward;

    // Room in the file that a new game fills with zeros and nothing reads back.
    public int[]? TempSkins;
    public int[]? TempExtraSlot;

    /// <summary>The slot that is being played.</summary>
    public int SlotInUse => PrefsManager.SlotOf(Stage);

    protected override int StartOrder => StartOrders.Save;

    /// <summary>Starts a new game in a slot.</summary>
    public void CreateDefaultSave(int slot)
    {
        if (!IsSlot(slot))
            return;

        ErazeTemps();
        TempCoin = StartingCoins;
        TemporaryName = UnnamedSlot;
        TemporaryLevelReached = 1;
        TempOcuped = TempReAds = false;
        TempLife = TempGoldenTLimit = TempWeapon = 0;
        TempMana = TempGolden = TempSpell = NotFound;
        TempRelics = new int[RelicCount];
        TempPartsGreenMedal = new int[PartsPerRelic];
        TempPartsHorseToy = new int[PartsPerRelic];
        TempPartsArmor = new int[PartsPerRelic];
        (TempSkins, TempExtraSlot) = (PerLevel(), PerLevel());
        SaveFile(slot);
    }

    /// <summary>Forgets the way through the levels and the coins, but not what the hero owns.</summary>
    public void ErazeTemps()
    {
        TempCoin = 0;
        TemporaryLevelReached = 0;
        TemporaryName = "";
        TemporaryTime = 0;
        (TempSigA, TempSigB, TempSigC) = (PerLevel(), PerLevel(), PerLevel());
        (TempPerA, TempPerB, TempPerC) = (PerLevel(), PerLevel(), PerLevel());
    }

    protected override void OnStart() => LoadFile(SlotInUse);

    private static int[] PerLevel() => new int[SceneNames.LevelsPerWorld];

    // A file can be well formed and still hold short lists, or numbers that would pick a picture that is not there.
    private void MakeWhole()
    {
        TempWeapon = Math.Clamp(TempWeapon, Player.Sword, Player.Bow);
        TempSpell = Math.Clamp(TempSpell, NotFound, Player.ShockSpell);
        Pad(ref TempRelics, RelicCount);
        Pad(ref TempPartsGreenMedal, PartsPerRelic);
        Pad(ref TempPartsHorseToy, PartsPerRelic);
        Pad(ref TempPartsArmor, PartsPerRelic);
        Pad(ref TempSigA);
        Pad(ref TempSigB);
        Pad(ref TempSigC);
        Pad(ref TempPerA);
        Pad(ref TempPerB);
        Pad(ref TempPerC);
        foreach (var symbols in new[] { TempSigA, TempSigB, TempSigC })
        {
            for (var level = 0; level < symbols.Length; level++)
                symbols[level] = Math.Clamp(symbols[level], 0, SymbolsPerLevel);
        }

        static void Pad(ref int[] values, int length = SceneNames.LevelsPerWorld) =>
            Array.Resize(ref values, Math.Max(values.Length, length));
    }
}
