/*
 * Ends a level: plays the fanfare, waits, records the run in the save slot and opens a panel with
 * the results and the ways on. Once LevelCompleted is set, OnFrame calls StepCompletion instead of
 * adding to Tempo, so the time saved and shown no longer grows. After VictoryDelay the panel is
 * activated and ConfigureVictoryPannel fills it. The panel has to be inactive until then, as
 * OnStart leaves it, because its state decides whether the save is made.
 */
using System.Globalization;

namespace Sunmantle.Game;

// The end of a level: the fanfare, the entry in the save and the victory panel.
public sealed partial class ManagerUI
{
    private const float VictoryDelay = 1.5f;
    private const int LevelsBeforeRating = 2;

    public required Node PanelRatingGame;

    // The keyboard variant's hints: the gamepad's button, then the key.
    public required Sprite[] ImageBtnNext;
    public required Sprite[] ImageBtnRestart;
    public required Sprite[] ImageBtnMenu;

    public bool LevelCompleted;
    public float TimeLevelCompleted;

    public Node PannelVictory => Node.Child("PannelVictory");

    public Node SpecialItemsVP => PannelVictory.Child("SpecialItems");

    public Label CoinsFinal => PannelVictory.Child("Background/Coins/CoinsFinal").Get<Label>();

    public Label FinalTime => PannelVictory.Child("Background/Time/FinalTime").Get<Label>();

    public Label KilledMonsters => PannelVictory.Child("Background/Monsters/KilledMonsters").Get<Label>();

    /// <summary>Enters the level in the save and fills the panel.</summary>
    public void ConfigureVictoryPannel()
    {
        // Comes first because the test below reads the level after it was raised: finishing level
        // 2 with 2 reached makes it 3, which passes LevelsBeforeRating.
        SaveProgress();
        if (SL.TemporaryLevelReached > LevelsBeforeRating && Stage.Preferences.GetInt(PrefKeys.RateGame) == 0)
        {
            PanelRatingGame.Active = true;
            PanelRatingGame.AnchorAt(0, 0);
        }

        ShowWaysOn();
        KilledMonsters.Text = $"{NKilledMonster}";
        // The invariant culture keeps the decimal point in every locale: 83.5 seconds reads 83.50.
        FinalTime.Text = Tempo.ToString("F2", CultureInfo.InvariantCulture);
        CoinsFinal.Text = $"{SL.TempCoin}";
        ShowMarks(SpecialItemsVP);
        foreach (var key in (string[])[PrefKeys.KeysWithPlayer, PrefKeys.CheckPoint, .. PrefKeys.SymbolsCaptured])
            Stage.Preferences.SetInt(key, 0);
    }

    private void StepCompletion()
    {
        if (TimeLevelCompleted == 0 && !Stage.Clock.IsPaused)
            PlaySound(UiSound.LevelCompleted);
        TimeLevelCompleted += DeltaTime;
        if (TimeLevelCompleted < VictoryDelay)
            return;

        // False as soon as the panel is active, so the save is entered once and Tempo is not added
        // to the total again.
        var opens = !PannelVictory.Active;
        if (opens)
        {
            PannelVictory.Active = true;
            ConfigureVictoryPannel();
        }

        // The keyboard variant's panel has no buttons to take over.
        if (opens || (PCVersion && !PanelRatingGame.Active))
            ReadVictoryKeys();
    }

    private void ReadVictoryKeys()
    {
        var input = Stage.Input;
        // A key already down when the panel opens acts at once, while a gamepad button needs a new
        // press.
        if (input.IsHeld(Control.Return) || input.WasPressed(Control.JoystickFire2))
            LoadingObject.Travel(Stage);
        if (input.IsHeld(Control.D) || input.WasPressed(Control.JoystickFire1))
            LoadingObject.Travel(Stage, Stage.SceneName);
        if (input.IsHeld(Control.Escape) || input.WasPressed(Control.JoystickFire3))
            LoadingObject.Travel(Stage, SceneNames.Menu);
    }

    private void SaveProgress()
    {
        SL.LoadFile(SL.SlotInUse);
        var level = Stage.SceneNumber;
        // Only the furthest level moves progress on: playing 5 with 5 reached gives 6, and
        // replaying 2 leaves it at 5. The time below is added for replays too.
        if (SL.TemporaryLevelReached == level)
            SL.TemporaryLevelReached++;
        RecordFinds(level);
        SL.TemporaryTime += Tempo;
        SL.SaveFile(SL.SlotInUse);
    }

    // A record keeps the best of all runs. The bosses of the first two worlds have none.
    private void RecordFinds(int level)
    {
        if (level < 1 || level > LevelNumbers.Last || Stage.SceneName is SceneNames.BossA or SceneNames.BossB)
            return;

        var place = LevelNumbers.PlaceOf(level);
        var (symbols, prisoners) = (World)LevelNumbers.WorldOf(level) switch
        {
            World.Forest => (SL.TempSigA, SL.TempPerA),
            World.Mountain => (SL.TempSigB, SL.TempPerB),
            _ => (SL.TempSigC, SL.TempPerC),
        };
        symbols[place] = Math.Max(symbols[place], EvilSymbolCollecteds);
        // Only ever set to 1, so a later run without the prisoner keeps the earlier rescue, just
        // as one symbol after a record of two leaves two.
        if (PersonRescued)
            prisoners[place] = 1;
    }

    private void ShowWaysOn()
    {
        PannelVictory.Child("PC").Active = PCVersion;
        PannelVictory.Child("Mobile").Active = !PCVersion;
        var device = Stage.Input.JoystickCount == 1 ? InputDevice.Gamepad : InputDevice.Keyboard;
        PannelVictory.Child("PC/Black/Image").Get<Image>().Sprite = ImageBtnMenu[device];
        PannelVictory.Child("PC/Black/ImageB").Get<Image>().Sprite = ImageBtnRestart[device];
        PannelVictory.Child("PC/Black/ImageC").Get<Image>().Sprite = ImageBtnNext[device];
    }
}
