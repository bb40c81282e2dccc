/*
 * Counts the symbols and the prisoner found in a level and shows them in a row for DisplayTime
 * seconds. CollectSpecialItem updates the count, sets TimeSpecialItem above 0 and takes the first
 * step; OnFrame then calls StepSpecialItem until the time is back at 0 and the row hidden.
 * ShowMarks also fills the row on the victory panel, so both rows need the prisoner as child 0 and
 * the symbols after it.
 */
namespace Sunmantle.Game;

// The count of evil symbols and the prisoner, and the display that comes up for each.
public sealed partial class ManagerUI
{
    public const int SymbolItem = 0;
    public const int PrisonerItem = 1;

    private const float DisplayStart = 0.001f;
    private const float DisplayHeight = 81.3f;
    private const float DisplayTime = 2;
    private const float FlashingTime = 1;
    private const float FlashPeriod = 0.25f;

    /// <summary>The prisoner's icon, then those of the three symbols.</summary>
    public required Image[] CollectedObjs;

    public int EvilSymbolCollecteds;
    public bool PersonRescued;
    public int TypeItemCollected;
    public float TimeSpecialItem;
    public float EffectTime;

    public Node DisplaySpecialItems => Node.Child("SpecialItems");

    /// <summary>Counts a symbol or the prisoner. Every call counts, also while the last one is still on show.</summary>
    public void CollectSpecialItem(int typeItem)
    {
        TypeItemCollected = typeItem;
        if (typeItem == PrisonerItem)
            PersonRescued = true;
        else
            EvilSymbolCollecteds = Math.Min(EvilSymbolCollecteds + 1, SaveLoad.SymbolsPerLevel);

        ShowMarks(DisplaySpecialItems);
        DisplaySpecialItems.Active = true;
        (TimeSpecialItem, EffectTime) = (DisplayStart, 0);
        // With EffectTime at 0 this step flashes nothing and sets every icon to normal, which
        // clears the white left by a display cut short.
        StepSpecialItem();
    }

    private void PutAwaySpecialItems()
    {
        ShowMarks(DisplaySpecialItems);
        DisplaySpecialItems.LocalPosition = new(0, DisplayHeight);
        DisplaySpecialItems.Active = false;
    }

    private void ShowMarks(Node row)
    {
        row.Child(0).Active = PersonRescued;
        for (var symbol = 1; symbol <= SaveLoad.SymbolsPerLevel; symbol++)
            row.Child(symbol).Active = symbol <= EvilSymbolCollecteds;
    }

    private void StepSpecialItem()
    {
        var newest = TypeItemCollected == PrisonerItem ? 0 : EvilSymbolCollecteds;
        // EffectTime climbs to just over 0.25 s and restarts, so the newest icon is white from
        // 0.125 s on in each round. After the first second it stays normal until the row goes.
        var flashes = EffectTime >= FlashPeriod / 2 && TimeSpecialItem <= FlashingTime;
        for (var i = 0; i < CollectedObjs.Length; i++)
            CollectedObjs[i].Material = flashes && i == newest ? Material.White : Material.Normal;

        EffectTime = (EffectTime > FlashPeriod ? 0 : EffectTime) + DeltaTime;
        TimeSpecialItem += DeltaTime;
        if (TimeSpecialItem <= DisplayTime)
            return;

        TimeSpecialItem = EffectTime = 0;
        DisplaySpecialItems.Active = false;
    }
}
