namespace Sunmantle.Game;

/// <summary>What the first slot stores: all progress, and the merchant's upgrades.</summary>
public sealed class GameDataA(SaveLoad from) : ISlotRecord
{
    public bool IsOcuped = from.TempOcuped;
    public int ReachedLevel = from.TemporaryLevelReached;
    public int LifeLimit = from.TempLife;
    public int ManaLimit = from.TempMana;
    public int GoldenLimit = from.TempGolden;
    public int GoldenTimeLimit = from.TempGoldenTLimit;
    public string? SlotName = from.TemporaryName;
    public float TimePlayed = from.TemporaryTime;
    public int[]? SignalsA = from.TempSigA;
    public int[]? SignalsB = from.TempSigB;
    public int[]? SignalsC = from.TempSigC;
    public int[]? PersonA = from.TempPerA;
    public int[]? PersonB = from.TempPerB;
    public int[]? PersonC = from.TempPerC;
    public int Coin = from.TempCoin;
    public int CoinDrop = from.TempCoinDrop;
    public int InvencibleTime = from.TempInvTime;
    public int DropItem = from.TempItemDrop;
    public int Weapon = from.TempWeapon;
    public int Spell = from.TempSpell;
    public int[]? Relics = from.TempRelics;
    public int[]? PartsGreenMedal = from.TempPartsGreenMedal;
    public int[]? PartsHorseToy = from.TempPartsHorseToy;
    public int[]? PartsArmor = from.TempPartsArmor;
    public bool RemoveAds = from.TempReAds;
    public DateTime DateLastReward = from.TempDateLastReward;
    public int[]? SkinsOwned = from.TempSkins;
    public int[]? ExtraSlot = from.TempExtraSlot;

    public void CopyTo(SaveLoad save)
    {
        save.TempOcuped = IsOcuped;
        save.TemporaryLevelReached = ReachedLevel;
        save.TempLife = LifeLimit;
        save.TempMana = ManaLimit;
        save.TempGolden = GoldenLimit;
        save.TempGoldenTLimit = GoldenTimeLimit;
        save.TemporaryName = SlotName ?? "";
        save.TemporaryTime = TimePlayed;
        save.TempSigA = SignalsA ?? [];
        save.TempSigB = SignalsB ?? [];
        save.TempSigC = SignalsC ?? [];
        save.TempPerA = PersonA ?? [];
        save.TempPerB = PersonB ?? [];
        save.TempPerC = PersonC ?? [];
        save.TempCoin = Coin;
        save.TempCoinDrop = CoinDrop;
        save.TempInvTime = InvencibleTime;
        save.TempItemDrop = DropItem;
        save.TempWeapon = Weapon;
        save.TempSpell = Spell;
        save.TempRelics = Relics ?? [];
        save.TempPartsGreenMedal = PartsGreenMedal ?? [];
        save.TempPartsHorseToy = PartsHorseToy ?? [];
        save.TempPartsArmor = PartsArmor ?? [];
        save.TempReAds = RemoveAds;
        save.TempDateLastReward = DateLastReward;
    }
}
