/*
 * Runs the title screen as four pages (main menu, new game, continue and map), of which Show
 * leaves one active together with its flag. OnFrame reads the flags and lets the open page handle
 * the keys. Keys go through Takes, which grants one press per frame, so a page opened halfway
 * through OnFrame cannot react to the key that opened it. The map page works on the save that the
 * slot pages left in SL, and ends in GoToLevel.
 */
namespace Sunmantle.Game;

/// <summary>The keyboard variant's title screen: three slots to begin or continue in, then the world maps.</summary>
public sealed partial class MainMenuPC : Component
{
    private const int NewGameOption = 0;

    public required MenuMapManager MMM;
    public required PrefsManager PPM;
    public required SaveLoad SL;
    public required AudioSource ASource;
    public required AudioClip[] UISounds;
    public required Node Logo;
    public required Node MainMenuGroup;
    public required Node[] OptionMainMenu;
    public required Node OptionChooserObj;
    public required Node MapPannel;

    public int AtualOption;
    public int AtualMap;

    /// <summary>The number of the level that is selected on the map.</summary>
    public int Level;

    public bool InMainMenu;
    public bool InMap;

    /// <summary>A key has had its effect in this frame, and must not reach the page that it opened.</summary>
    public bool PressControl;

    /// <summary>
    /// SoundID is an index into UISounds, so the clips must stand in the order of the UiSound
    /// numbers.
    /// </summary>
    public void PlaySound(int SoundID) => ASource.PlayEffect(UISounds[SoundID]);

    public void BackToMainMenu()
    {
        PlaySound(UiSound.Back);
        AtualOption = NewGameOption;
        ShowMainPage();
    }

    public void ShowMap(int MapID)
    {
        PlaySound(UiSound.Confirm);
        Show(MapPannel);
        (AtualMap, Level) = (MapID, LevelNumbers.Nearest(SL.TemporaryLevelReached));
        MMM.SetMap(AtualMap, Level);
    }

    /// <param name="LevelInt">The level's number less one.</param>
    public void GoToLevel(int LevelInt) => LoadingObject.Travel(Stage, IndexLevels.GetLe(LevelInt));

    protected override void OnStart()
    {
        Stage.Preferences.SetInt(PrefKeys.CheckPoint, 0);
        ShowMainPage();
    }

    protected override void OnFrame()
    {
        // Cleared before anything asks for a key; otherwise the first press would block Takes for
        // good.
        PressControl = false;
        if (!InMainMenu && Takes(Control.Escape))
            BackToMainMenu();
        if (InMap)
            WalkMap();
        if (ContinuingGame)
            ChooseSlotToContinue();
        // Starting a new game here sets ChoosingSlotOver, so ChooseSlotToOverwrite still runs in
        // this frame; PressControl keeps the same Return from opening the name field too.
        if (InMainMenu)
            ChooseOption();
        if (ChoosingSlotOver)
            ChooseSlotToOverwrite();
    }

    private void ShowMainPage()
    {
        Show(MainMenuGroup);
        OptionChooserObj.LocalPosition = OptionMainMenu[AtualOption].LocalPosition;
    }

    private void Show(Node page)
    {
        MainMenuGroup.Active = Logo.Active = InMainMenu = page == MainMenuGroup;
        NewGamePannel.Active = ChoosingSlotOver = page == NewGamePannel;
        ContinueGamePannel.Active = ContinuingGame = page == ContinueGamePannel;
        MapPannel.Active = InMap = page == MapPannel;
        // Every change of page ends typing, so Escape in a name field also closes its box and
        // brings the slot mark back.
        ShowNameField(false);
    }

    private void ChooseOption()
    {
        MoveMark(OptionChooserObj, OptionMainMenu, ref AtualOption);
        if (!Takes(Control.Return))
            return;

        if (AtualOption == NewGameOption)
            EnterNewGame();
        else
            ContinueGame();
    }

    private void WalkMap()
    {
        // The limit comes from the save: if Nearest gives 4, Right leads from 3 to 4 and then has
        // no effect.
        if (Level < LevelNumbers.Nearest(SL.TemporaryLevelReached) && Takes(Control.Right))
            WalkTo(Level + 1);
        if (Level > 1 && Takes(Control.Left))
            WalkTo(Level - 1);
        if (!Takes(Control.Return))
            return;

        PPM.SeTSlotInUse(PPM.SlotInUse);
        GoToLevel(Level - 1);
    }

    private void WalkTo(int level)
    {
        PlaySound(UiSound.Navigate);
        (AtualMap, Level) = (LevelNumbers.WorldOf(level), level);
        MMM.SetMap(AtualMap, Level);
    }

    private void MoveMark(Node mark, Node[] rows, ref int row)
    {
        // The row is tested before the key, so a press against either end is not taken and makes
        // no sound. With three rows, Down at row 2 leaves step at 0, while Up gives -1 and leads
        // to row 1.
        var step = row < rows.Length - 1 && Takes(Control.Down) ? 1 : row > 0 && Takes(Control.Up) ? -1 : 0;
        if (step == 0)
            return;

        PlaySound(UiSound.Navigate);
        row += step;
        mark.LocalPosition = rows[row].LocalPosition;
    }

    /// <summary>
    /// The first caller to ask wins: if Down moves a mark, a Return pressed in the same frame is
    /// lost.
    /// </summary>
    private bool Takes(Control key)
    {
        if (PressControl || !Stage.Input.WasPressed(key))
            return false;

        PressControl = true;
        return true;
    }
}
