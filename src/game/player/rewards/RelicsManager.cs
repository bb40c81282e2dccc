namespace Sunmantle.Game;

/// <summary>Records the relic parts found in chests, rewards a whole relic, and shows the new part in its place.</summary>
public sealed class RelicsManager : Component
{
    public const int GreenMedal = 0;
    public const int HorseToy = 1;
    public const int Armor = 2;

    private const float AnimationStart = 0.00001f;
    private const float PanelDelay = 0.5f;
    private const float PartDelay = 1;
    private const float ToggleRestart = 0.9f;
    private const int Toggles = 6;

    public required Node RelicPannel;

    /// <summary>Each relic's empty shape, whose first three children are its parts.</summary>
    public required Node[] Relic;

    public int PartsOfAtualRelic;
    public float AnimationTime;
    public int BlinkN;
    public bool ReadyToClosePannel;

    private int shownRelic;

    private ManagerUI MUI => Node.Get<ManagerUI>();

    private SaveLoad SL => MUI.SL;

    /// <returns>1 for each part of the relic that has been found, or null when there is no such relic.</returns>
    public static int[]? PartsOf(SaveLoad save, int relicID) => relicID switch
    {
        GreenMedal => save.TempPartsGreenMedal,
        HorseToy => save.TempPartsHorseToy,
        Armor => save.TempPartsArmor,
        _ => null,
    };

    public void CollectRelic(int relicID, int pieceID)
    {
        SL.LoadFile(SL.SlotInUse);
        Stage.Hero?.Talking = true;
        PartsOf(SL, relicID)![pieceID] = 1;
        if (++SL.TempRelics[relicID] >= SaveLoad.PartsPerRelic)
            Reward(relicID);
        SL.SaveFile(SL.SlotInUse);
        ShowRelic(relicID, SL.TempRelics[relicID]);
    }

    /// <summary>Lays out the parts found before, and starts the animation that adds the new one.</summary>
    public void ShowRelic(int relicID, int parts)
    {
        shownRelic = relicID;
        PartsOfAtualRelic = Math.Clamp(parts, 1, SaveLoad.PartsPerRelic);
        foreach (var relic in Relic)
            relic.Active = relic == Relic[relicID];
        for (var part = 1; part <= SaveLoad.PartsPerRelic; part++)
            Relic[relicID].Child(part - 1).Active = part < PartsOfAtualRelic;

        (AnimationTime, BlinkN) = (AnimationStart, 0);
    }

    public void AnimateNewPart()
    {
        if (AnimationTime >= PanelDelay)
            RelicPannel.Active = true;
        AnimationTime += DeltaTime;
        if (AnimationTime <= PartDelay)
            return;

        var part = Relic[shownRelic].Child(PartsOfAtualRelic - 1);
        part.Active = true;
        part.Get<Image>().Material = BlinkN % 2 == 0 ? Material.White : Material.Normal;
        AnimationTime = ToggleRestart;
        if (++BlinkN == Toggles)
            (BlinkN, AnimationTime, ReadyToClosePannel) = (0, 0, true);
    }

    public void ClosePannel(Node? chest)
    {
        ReadyToClosePannel = false;
        RelicPannel.Active = false;
        Node.Get<PlayerBtns>().ForgetChest();
        Stage.Hero?.Talking = false;
        if (chest.IfPresent()?.Find<Bau>() is { } emptied)
            emptied.Enabled = emptied.Node.Get<BoxCollider>().Enabled = false;
    }

    protected override void OnStart() => RelicPannel.Active = false;

    protected override void OnFrame()
    {
        if (AnimationTime != 0)
            AnimateNewPart();
    }

    // The merchant sells the same upgrades, and there is no tier above them.
    private static void Raise(ref int tier) => tier = Math.Min(tier + 1, 1);

    private void Reward(int relicID)
    {
        switch (relicID)
        {
            case GreenMedal:
                Raise(ref SL.TempLife);
                MUI.UpgradeChar(ManagerUI.LifeSkill);
                break;
            case HorseToy:
                Raise(ref SL.TempMana);
                MUI.UpgradeChar(ManagerUI.ManaSkill);
                break;
            case Armor:
                Raise(ref SL.TempGolden);
                if (Stage.Hero is { } hero)
                    (hero.GoldenAquired, hero.Golden) = (SL.TempGolden, Math.Max(hero.Golden, Player.UpgradedCharges));
                MUI.ConfigureUI();
                break;
        }
    }
}
