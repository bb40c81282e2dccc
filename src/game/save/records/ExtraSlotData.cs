/*
 * Maps what the second and third slots store to the fields of the working copy, SaveLoad. A new
 * record is filled from it by reflection and encoded for a save; on a load the file's contents go
 * into the record, and the linked members are copied back. An upgrade without a member here, such
 * as TempCoinDrop, is not touched by a load and keeps the value that the working copy already had.
 */
namespace Sunmantle.Game;

/// <summary>What the keyboard menu's two extra slots store. They have no room for most of the merchant's upgrades.</summary>
public abstract class ExtraSlotData : ISlotRecord
{
    protected ExtraSlotData(SaveLoad from) => RecordLayout.Fill(this, from);

    [Stores(nameof(SaveLoad.TemporaryLevelReached))]
    public int ReachedLevel;
    [Stores(nameof(SaveLoad.TempLife))]
    public int LifeLimit;
    [Stores(nameof(SaveLoad.TempMana))]
    public int ManaLimit;
    [Stores(nameof(SaveLoad.TempGolden))]
    public int GoldenLimit;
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
    // Room that nothing fills.
    public int[]? RelicA = new int[SaveLoad.PartsPerRelic];
    /// <summary>
    /// Without a Stores link it is neither filled nor copied back, so each save writes the three
    /// zeros set here.
    /// </summary>
    public int[]? RelicB = new int[SaveLoad.PartsPerRelic];
    public int[]? RelicC = new int[SaveLoad.PartsPerRelic];
    [Stores(nameof(SaveLoad.TempRelics))]
    public int[]? Relics;
    [Stores(nameof(SaveLoad.TempPartsGreenMedal))]
    public int[]? PartsGreenMedal;
    [Stores(nameof(SaveLoad.TempPartsHorseToy))]
    public int[]? PartsHorseToy;
    [Stores(nameof(SaveLoad.TempPartsArmor))]
    public int[]? PartsArmor;
    [Stores(nameof(SaveLoad.TempWeapon))]
    public int Weapon;
    [Stores(nameof(SaveLoad.TempSpell))]
    public int Spell;
}
