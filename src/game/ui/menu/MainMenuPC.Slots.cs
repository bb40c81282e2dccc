/*
 * Lists the save slots for a new game and for continuing, and makes the chosen one the slot in
 * use. SL is a single working copy: filling a page loads the slots into it one after another, so
 * it ends up holding the last row's save. Both routes therefore load or rebuild the chosen slot
 * before Play reads the level reached and opens its map. OnFrame calls the two choosing methods
 * while their page is up.
 */
namespace Sunmantle.Game;

// The two pages that list the save slots.
public sealed partial class MainMenuPC
{
    public const string NewNameLabel = "NameSlot";
    public const string LevelLabel = "Level";

    public required Node NewGamePannel;
    public required Node[] SlotsNG;
    public required TextField[] TMPinputField;
    public required Node SlotChooser;
    public int NSlotChooser;

    public required Node ContinueGamePannel;
    public required Node[] Slots;
    public required Node ChooserSlotObj;
    public int SlotAtualContinue;

    public bool ContinuingGame;
    public bool ChoosingSlotOver;

    /// <summary>The new game's name is being typed.</summary>
    public bool InsertingTest;

    public static IReadOnlyList<string> NameLabels { get; } = ["NameSlotA", "NameSlotB", "NameSlotC"];

    public void FillSlotsNG()
    {
        for (var slot = 0; slot < SlotsNG.Length; slot++)
            FillRow(SlotsNG[slot], slot, NewNameLabel);
    }

    public void EnterNewGame()
    {
        PlaySound(UiSound.Confirm);
        FillSlotsNG();
        Show(NewGamePannel);
    }

    /// <summary>
    /// The first Return opens the name field of the marked slot, and a later one starts the game.
    /// </summary>
    public void ChooseSlotToOverwrite()
    {
        // The mark stays still during typing, because NSlotChooser tells which field to read and
        // which box to close.
        if (!InsertingTest)
            MoveMark(SlotChooser, SlotsNG, ref NSlotChooser);
        if (!Takes(Control.Return))
            return;

        if (InsertingTest)
        {
            BeginNewGame(NSlotChooser, TMPinputField[NSlotChooser].Text);
            return;
        }

        PlaySound(UiSound.Confirm);
        ShowNameField(true);
        TMPinputField[NSlotChooser].Focus();
    }

    public void ContinueGame()
    {
        PlaySound(UiSound.Confirm);
        // The name label is called differently in each row, so NameLabels needs an entry for every
        // row.
        for (var slot = 0; slot < Slots.Length; slot++)
            FillRow(Slots[slot], slot, NameLabels[slot]);
        ChooserSlotObj.LocalPosition = Slots[SlotAtualContinue].LocalPosition;
        Show(ContinueGamePannel);
    }

    private void ChooseSlotToContinue()
    {
        MoveMark(ChooserSlotObj, Slots, ref SlotAtualContinue);
        if (!Takes(Control.Return))
            return;

        SL.LoadFile(SlotAtualContinue);
        Play(SlotAtualContinue);
    }

    private void FillRow(Node row, int slot, string nameLabel)
    {
        SL.LoadFile(slot);
        row.Child(nameLabel).Get<Label>().Text = SL.TemporaryName;
        row.Child(LevelLabel).Get<Label>().Text = $"{SL.TemporaryLevelReached}";
    }

    // A field's parent is the box that it is typed in.
    private void ShowNameField(bool isShown)
    {
        TMPinputField[NSlotChooser].Node.Parent!.Active = InsertingTest = isShown;
        SlotChooser.Active = !isShown;
    }

    private void BeginNewGame(int slot, string name)
    {
        SL.DeleteSpecificSlot(slot);

        // The working copy has just been through every slot, and a default save leaves these as it finds them.
        SL.TempCoinDrop = SL.TempInvTime = SL.TempItemDrop = 0;
        SL.CreateDefaultSave(slot);
        // Name and level go in after the default save and ErazeTemps, so neither call can replace
        // them before SaveFile.
        SL.ErazeTemps();
        (SL.TemporaryName, SL.TemporaryLevelReached) = (name, 1);
        SL.SaveFile(slot);
        Play(slot);
    }

    /// <summary>
    /// SL must already hold this slot, since the world comes from TemporaryLevelReached; a new game
    /// has 1 there.
    /// </summary>
    private void Play(int slot)
    {
        PPM.SlotInUse = slot;
        ShowMap(LevelNumbers.WorldOf(SL.TemporaryLevelReached));
    }
}
