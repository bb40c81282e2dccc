namespace Sunmantle.Game;

/// <summary>Hands the hero the next weapon or spell out of a chest, and holds him while it is announced.</summary>
public sealed class WeaponSpellManager : Component
{
    public const int WeaponItem = 0;
    public const int SpellItem = 1;

    private const float MessageTime = 3;

    public float TimeShowWeapon;
    public float TimeShowSpell;
    public int WeaponCollected;
    public int SpellCollected;

    public Node PannelMessage => MUI.Message;

    private ManagerUI MUI => Node.Get<ManagerUI>();

    private SaveLoad SL => MUI.SL;

    /// <summary>Raises the weapon or the spell by one step, if the chest holds a better one than the hero has.</summary>
    public void CollectItem(int itemType, int itemID)
    {
        SL.LoadFile(SL.SlotInUse);
        if (itemType == SpellItem && SL.TempSpell < itemID)
        {
            SL.TempMana = Math.Max(SL.TempMana, 0);
            SL.TempSpell++;
            Stage.Hero?.SpellAquired += 1;
            SL.SaveFile(SL.SlotInUse);
            ShowNewSpell(SL.TempSpell);
        }
        else if (itemType == WeaponItem && SL.TempWeapon < itemID)
        {
            SL.TempWeapon++;
            Stage.Hero?.WeaponAquired += 1;
            SL.SaveFile(SL.SlotInUse);
            ShowNewWeapon(SL.TempWeapon);
        }
    }

    /// <summary>One step of the announcement; the first puts the weapon in the hero's hand.</summary>
    public void ShowNewWeapon(int weaponID)
    {
        WeaponCollected = weaponID;
        if (TimeShowWeapon == 0 && Stage.Hero is { } hero)
        {
            Announce("You got a new weapon!", hero);
            hero.AttackID = weaponID;
            MUI.ShowWeaponReward(weaponID);
        }

        StepMessage(ref TimeShowWeapon);
    }

    public void ShowNewSpell(int spellID)
    {
        SpellCollected = spellID;
        if (TimeShowSpell == 0 && Stage.Hero is { } hero)
        {
            Announce("You got a new spell!", hero);
            hero.ManaIndex = Math.Max(hero.ManaIndex, Player.PointsAt(SL.TempMana));
            hero.SpellID = spellID;
            MUI.ShowSpellReward(spellID);
        }

        StepMessage(ref TimeShowSpell);
    }

    protected override void OnCreate() => PannelMessage.Active = false;

    protected override void OnFrame()
    {
        if (TimeShowWeapon != 0)
            ShowNewWeapon(WeaponCollected);
        if (TimeShowSpell != 0)
            ShowNewSpell(SpellCollected);
    }

    private void Announce(string text, Player hero)
    {
        MUI.ShowMessage(text, PannelMessage.LocalPosition.Y);
        hero.Talking = true;
    }

    private void StepMessage(ref float time)
    {
        Node.Get<PlayerBtns>().ForgetChest();
        time += DeltaTime;
        if (time <= MessageTime)
            return;

        time = 0;
        PannelMessage.Active = false;
        Stage.Hero?.Talking = false;
    }
}
