namespace Sunmantle.Game;

/// <summary>What the keyboard menu's two extra slots store. They have no room for most of the merchant's upgrades.</summary>
public abstract class ExtraSlotData(SaveLoad from) : ISlotRecord
{
    public int ReachedLevel = from.TemporaryLevelReached;
    public int LifeLimit = from.TempLife;
    public int ManaLimit = from.TempMana;
    public int GoldenLimit = from.TempGolden;
    public string? SlotName = from.TemporaryName;
    public float TimePlayed = from.TemporaryTime;
    public int[]? SignalsA = from.TempSigA;
    public int[]? SignalsB = from.TempSigB;
    public int[]? SignalsC = from.TempSigC;
    public int[]? PersonA = from.TempPerA;
    public int[]? PersonB = from.TempPerB;
    public int[]? PersonC = from.TempPerC;
    public int Coin = from.TempCoin;
    public int[]? RelicA = new int[SaveLoad.PartsPerRelic];
    public int[]? RelicB = new int[SaveLoad.PartsPerRelic];
    public int[]? RelicC = new int[SaveLoad.PartsPerRelic];
    public int[]? Relics = from.TempRelics;
    public int[]? PartsGreenMedal = from.TempPartsGreenMedal;
    public int[]? PartsHorseToy = from.TempPartsHorseToy;
    public int[]? PartsArmor = from.TempPartsArmor;
    public int Weapon = from.TempWeapon;
    public int Spell = from.TempSpell;

    public void CopyTo(SaveLoad save)
    {
        save.TemporaryLevelReached = ReachedLevel;
        save.TempLife = LifeLimit;
        save.TempMana = ManaLimit;
        save.TempGolden = GoldenLimit;
        save.TemporaryName = SlotName ?? "";
        save.TemporaryTime = TimePlayed;
        save.TempSigA = SignalsA ?? [];
        save.TempSigB = SignalsB ?? [];
        save.TempSigC = SignalsC ?? [];
        save.TempPerA = PersonA ?? [];
        save.TempPerB = PersonB ?? [];
        save.TempPerC = PersonC ?? [];
        save.TempCoin = Coin;
        save.TempRelics = Relics ?? [];
        save.TempPartsGreenMedal = PartsGreenMedal ?? [];
        save.TempPartsHorseToy = PartsHorseToy ?? [];
        save.TempPartsArmor = PartsArmor ?? [];
        save.TempWeapon = Weapon;
        save.TempSpell = Spell;
    }
}
