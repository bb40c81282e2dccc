namespace Sunmantle.Workbench;

/// <summary>The save of a player who has come straight through the levels, buying nothing and opening no chest.</summary>
public static class Campaign
{
    // The levels that hand out each spell, each weapon after the sword, and the golden form.
    private static readonly int[] SpellLevels = [GoPlate.FireBallLevel, GoPlate.IceBurstLevel, GoPlate.ShockLevel];
    private static readonly int[] WeaponLevels = [GoPlate.AxeLevel, GoPlate.BowLevel];
    private const int GoldenLevel = 3;

    /// <summary>Writes the save as it stands when a scene is first reached. Call it before the scene is opened.</summary>
    public static void WriteSave(Stage stage, string scene)
    {
        var level = Math.Max(SceneNames.Levels.IndexOf(scene) + 1, 1);
        var save = stage.Create(nameof(SaveLoad)).Add<SaveLoad>();
        save.CreateDefaultSave(save.SlotInUse);
        save.TemporaryLevelReached = level;
        save.TempSpell = SpellLevels.Count(earned => earned < level) - 1;
        save.TempWeapon = WeaponLevels.Count(earned => earned < level);
        save.TempMana = Math.Min(save.TempSpell, 0);
        save.TempGolden = level > GoldenLevel ? 0 : SaveLoad.NotFound;
        save.SaveFile(save.SlotInUse);
    }
}
