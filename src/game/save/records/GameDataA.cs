/*
 * Gives slot 0 its file layout, tied to the working copy by the Stores attributes. SaveLoad
 * encodes a new record for each save; a load encodes one too, and decodes the file only if the
 * bytes differ. The linked members then go back, and MakeWhole pads short lists and clamps some
 * numbers.
 */
namespace Sunmantle.Game;

/// <summary>What the first slot stores: all progress, and the merchant's upgrades.</summary>
public sealed class GameDataA : ISlotRecord
{
    /// <summary>
    /// Lists are taken by reference, so a change inside the working copy's arrays shows in this
    /// record too.
    /// </summary>
    public GameDataA(SaveLoad from) => RecordLayout.Fill(this, from);

    [Stores(nameof(SaveLoad.TempOcuped))]
    public bool IsOcuped;
    [Stores(nameof(SaveLoad.TemporaryLevelReached))]
    public int ReachedLevel;
    [Stores(nameof(SaveLoad.TempLife))]
    public int LifeLimit;
    [Stores(nameof(SaveLoad.TempMana))]
    public int ManaLimit;
    [Stores(nameof(SaveLoad.TempGolden))]
    public int GoldenLimit;
    [Stores(nameof(SaveLoad.TempGoldenTLimit))]
    public int GoldenTimeLimit;
    [Stores(nameof(SaveLoad.TemporaryName))]
    public string? SlotName;
    [Stores(nameof(SaveLoad.TemporaryTime))]
    public float TimePlayed;
    [Stores(nameof(SaveLoad.TempSigA))]
    public int[]? SignalsA;
    [Stores(nameof(SaveLoad.TempSigB))]
    public int[]? SignalsB;
    [Stores(nameof(SaveLoad.TempSigC))]
    public int[]? SignalsC;
    [Stores(nameof(SaveLoad.TempPerA))]
    public int[]? PersonA;
    [Stores(nameof(SaveLoad.TempPerB))]
    public int[]? PersonB;
    [Stores(nameof(SaveLoad.TempPerC))]
    public int[]? PersonC;
    [Stores(nameof(SaveLoad.TempCoin))]
    public int Coin;
    [Stores(nameof(SaveLoad.TempCoinDrop))]
    public int CoinDrop;
    [Stores(nameof(SaveLoad.TempInvTime))]
    public int InvencibleTime;
    [Stores(nameof(SaveLoad.TempItemDrop))]
    public int DropItem;
    [Stores(nameof(SaveLoad.TempWeapon))]
    public int Weapon;
    [Stores(nameof(SaveLoad.TempSpell))]
    public int Spell;
    /// <summary>
    /// Stored beside the part lists, not worked out from them: CollectRelic raises the count as it
    /// marks the part, and a count of 3 brings the reward.
    /// </summary>
    [Stores(nameof(SaveLoad.TempRelics))]
    public int[]? Relics;
    [Stores(nameof(SaveLoad.TempPartsGreenMedal))]
    public int[]? PartsGreenMedal;
    [Stores(nameof(SaveLoad.TempPartsHorseToy))]
    public int[]? PartsHorseToy;
    [Stores(nameof(SaveLoad.TempPartsArmor))]
    public int[]? PartsArmor;
    [Stores(nameof(SaveLoad.TempReAds))]
    public bool RemoveAds;
    [Stores(nameof(SaveLoad.TempDateLastReward))]
    public DateTime DateLastReward;
    /// <summary>
    /// A new game writes zeros here, but a load leaves TempSkins as it was, which is null in a
    /// newly created SaveLoad.
    /// </summary>
    [Stores(nameof(SaveLoad.TempSkins), ReadBack = false)]
    public int[]? SkinsOwned;
    [Stores(nameof(SaveLoad.TempExtraSlot), ReadBack = false)]
    public int[]? ExtraSlot;
}
