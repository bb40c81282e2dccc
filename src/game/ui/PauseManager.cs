/*
 * AcessMenu stops the clock and shows the menu, and Resume undoes both for every way out. Options
 * lays the page of volumes over the menu, and BackToPauseMenu takes it away again. InPause and
 * InOptions record which of the two is open, and OnFrame chooses by them what the keys do. Slider
 * changes reach the preferences only through StoreVolumes.
 */
namespace Sunmantle.Game;

/// <summary>A level's pause menu and its page of volumes. This file holds what the buttons do.</summary>
public sealed partial class PauseManager : Component
{
    public required Node PauseMenu;
    public required Node PannelOptions;

    /// <summary>Return, options, restart, main menu.</summary>
    public required Node[] Btns;

    /// <summary>Shows the keyboard's choice among them.</summary>
    public required Node OptionMarkObj;

    public bool InPause;
    public bool InOptions;
    /// <summary>
    /// Raised by the touch back button and read by ReadOptionKeys, so that touch and Escape both
    /// leave through StoreVolumes.
    /// </summary>
    public bool TouchBackOption;

    public Slider MusicSlider => PannelOptions.Child("MusicSlider").Get<Slider>();

    public Slider SfxSlider => PannelOptions.Child("SoundFxSlider").Get<Slider>();

    protected override bool RunsWhilePaused => true;

    private ManagerUI MUI => Node.Get<ManagerUI>();

    private bool PC => MUI.PCVersion;

    private CameraPos Cam => Stage.LevelCamera;

    private Preferences Preferences => Stage.Preferences;

    public void AcessMenu()
    {
        MUI.PlaySound(UiSound.Confirm);
        // With the keyboard the mark shows the choice, so the buttons and their pictures are off.
        foreach (var button in Btns)
            button.Get<Button>().Enabled = button.Get<Image>().Enabled = !PC;
        OptionMarkObj.Active = PC;
        MarkEntry(0);
        InPause = true;
        if (Cam.IsDead)
            return;

        Stage.Clock.Scale = 0;
        PauseMenu.Active = true;
    }

    public void Return()
    {
        Resume();
        // Goes back to the stored volume, whatever SetMusicVolume last set on the source.
        Cam.ASource.Volume = Preferences.GetFloat(PrefKeys.MusicVolume);
    }

    public void Options()
    {
        MUI.PlaySound(UiSound.Confirm);
        PannelOptions.Child("Back").Active = !PC;
        // The sliders start from the stored volumes each time the page opens.
        SfxSlider.Value = Preferences.GetFloat(PrefKeys.SFXVolume);
        MusicSlider.Value = Preferences.GetFloat(PrefKeys.MusicVolume);
        MarkSlider(MusicParameter);
        InOptions = PannelOptions.Active = true;
    }

    public void Restart() => LeaveFor(Stage.SceneName);

    public void MainMenu() => LeaveFor(SceneNames.Menu);

    public void BackToPauseMenu()
    {
        MUI.PlaySound(UiSound.Back);
        // TouchBackOption must be cleared here, or the page would close again in the first frame
        // after it is next opened.
        InOptions = PannelOptions.Active = TouchBackOption = false;
    }

    public void BackOptionsMobile() => TouchBackOption = true;

    public void SetMusicVolume() => Cam.ASource.Volume = MusicSlider.Value;

    protected override void OnStart() => PauseMenu.Active = PannelOptions.Active = false;

    private void Resume()
    {
        MUI.PlaySound(UiSound.Confirm);
        // The scale becomes 1, whatever it was before the pause.
        Stage.Clock.Scale = 1;
        InPause = PauseMenu.Active = false;
    }

    private void LeaveFor(string scene)
    {
        // Restart and the main menu both drop the checkpoint. Resume then comes before the
        // journey, so that it does not begin with the clock at 0.
        Preferences.SetInt(PrefKeys.CheckPoint, 0);
        Resume();
        LoadingObject.Travel(Stage, scene);
    }

    /// <summary>
    /// Saves both sliders before closing the page, since BackToPauseMenu by itself stores nothing.
    /// </summary>
    private void StoreVolumes()
    {
        MUI.PlaySound(UiSound.Confirm);
        var prefs = Node.Get<PrefsManager>();
        prefs.SetMusicVolume(MusicSlider.Value);
        prefs.SetSFXVolume(SfxSlider.Value);
        BackToPauseMenu();
    }
}
