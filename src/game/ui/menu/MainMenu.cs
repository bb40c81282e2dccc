/*
 * Runs the title screen as a set of pages, of which Show leaves one active. OnStart sends a first
 * play to the intro, then opens the title and loads the one save slot used here. StartGame opens
 * worlds by the furthest level in that save, and ChooseWorld does the same for the levels of a
 * world and marks what was found in them. GoToLevel leaves for the level. The page fields must be
 * filled in before OnStart, which already shows a page.
 */
namespace Sunmantle.Game;

/// <summary>The touch variant's title screen: the first start, the choice of a world and a level, and the card shop.</summary>
public sealed class MainMenu : Component
{
    private const int Slot = 0;

    public Node MainMenuGroup = null!;
    public Node WorldsGroup = null!;
    public Node CardsGroup = null!;

    /// <summary>What every level page has in common.</summary>
    public Node ChooseLevelsGroup = null!;
    /// <summary>
    /// The index is the world's number, 0 to 2, as it is for WorldsBtns. The three arrays of level
    /// buttons go by the place within the world.
    /// </summary>
    public Node[] LevelsGroup = [];
    public Button[] WorldsBtns = [];
    public Button[] LevelBtnsA = [];
    public Button[] LevelBtnsB = [];
    public Button[] LevelBtnsC = [];

    /// <summary>For a level in which everything has been found.</summary>
    public required Sprite GoldLevelBtn;
    public Node DeleteAllBtn = null!;

    /// <summary>Keeps the title from flashing up on the way to the intro.</summary>
    public Node BlackScreen = null!;
    public required SaveLoad SL;
    public required AudioSource ASource;
    public required AudioClip[] UISounds;

    public Label CoinsText => Node.Child(HudNames.Coins).GetInChildren<Label>();

    public void PlaySound(int SoundID) => ASource.PlayEffect(UISounds[SoundID]);

    public void UpdateCoinsText()
    {
        // This load also brings in the level reached, which StartGame reads without loading the
        // file itself.
        SL.LoadFile(Slot);
        CoinsText.Text = $"{SL.TempCoin}";
    }

    public void MMenu() => Show(MainMenuGroup);

    public void Cards() => Show(CardsGroup);

    public void StartGame()
    {
        Show(WorldsGroup);
        var furthest = LevelNumbers.WorldOf(SL.TemporaryLevelReached);
        // If the furthest world is 1, the buttons of worlds 0 and 1 can be pressed and that of
        // world 2 cannot.
        for (var world = 0; world < WorldsBtns.Length; world++)
            WorldsBtns[world].Interactable = world <= furthest;
    }

    public void BackToChooseWorld() => StartGame();

    public void ChooseWorldA() => ChooseWorld(0, LevelBtnsA);

    public void ChooseWorldB() => ChooseWorld(1, LevelBtnsB);

    public void ChooseWorldC() => ChooseWorld(2, LevelBtnsC);

    public void GoToLevel(string LevelName) => LoadingObject.Travel(Stage, LevelName);

    /// <summary>Forgets the preferences, so that the intro plays again. The saves stay.</summary>
    public void ResetAll()
    {
        // The card shop keeps its purse and the bought cards in the preferences, so they go too.
        // Loading this scene again then runs OnStart with FirstPlay unset.
        Stage.Preferences.DeleteAll();
        LoadingObject.Travel(Stage, Stage.SceneName);
    }

    protected override void OnStart()
    {
        DeleteAllBtn.Active = false;
        BlackScreen.AnchorAt(0, 0);
        BlackScreen.Active = Stage.Preferences.GetInt(PrefKeys.FirstPlay) == 0;
        // The rest of OnStart still runs after this, so the title page is set up behind the black
        // screen.
        if (BlackScreen.Active)
            BeginFirstPlay();
        Stage.Preferences.SetInt(PrefKeys.CheckPoint, 0);
        MMenu();
        UpdateCoinsText();
    }

    private void BeginFirstPlay()
    {
        Stage.Preferences.SetFloat(PrefKeys.SFXVolume, PrefsManager.FirstSFXVolume);
        Stage.Preferences.SetFloat(PrefKeys.MusicVolume, PrefsManager.FirstMusicVolume);
        Stage.Find(Names.LoadingObject)?.Remove();
        // Set before leaving, so that the next visit to this screen does not start the intro
        // again.
        Stage.Preferences.SetInt(PrefKeys.FirstPlay, 1);
        Stage.LoadScene(SceneNames.Intro);
    }

    private void Show(Node page)
    {
        foreach (var other in (Node[])[MainMenuGroup, WorldsGroup, CardsGroup, .. LevelsGroup])
            other.Active = other == page;
        // The common parts belong to several pages, so they are switched here and not in the loop
        // above.
        ChooseLevelsGroup.Active = LevelsGroup.Contains(page);
    }

    private void ChooseWorld(int world, Button[] levels)
    {
        Show(LevelsGroup[world]);
        // Read afresh, so that the locks and marks below come from the file.
        SL.LoadFile(Slot);
        for (var place = 0; place < levels.Length; place++)
        {
            var button = levels[place];
            button.Interactable = LevelNumbers.Of(world, place) <= SL.TemporaryLevelReached;
            // The boss level is locked or opened like the others, but has no finds to show.
            if (place == LevelNumbers.BossPlace)
                continue;

            var finds = LevelFinds.Of(SL, world, place);
            finds.ShowOn(button.Node);
            if (finds.IsComplete)
                button.Node.Get<Image>().Sprite = GoldLevelBtn;
        }
    }
}
