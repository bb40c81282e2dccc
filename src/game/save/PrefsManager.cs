namespace Sunmantle.Game;

/// <summary>Gives a first start its volumes, and holds the volumes and the save slot for the scene.</summary>
public sealed class PrefsManager : Component
{
    public const float FirstSFXVolume = 0.6f;
    public const float FirstMusicVolume = 0.5f;

    public int SlotInUse;
    public float SFXVolume;
    public float MusicVolume;

    private Preferences Preferences => Stage.Preferences;

    /// <summary>The slot that a game plays on. Only the keyboard menu offers a choice.</summary>
    public static int SlotOf(Stage stage)
    {
        var chosen = stage.Preferences.GetInt(PrefKeys.SlotInUse);
        return Edition.Of(stage).IsKeyboard && SaveLoad.IsSlot(chosen) ? chosen : 0;
    }

    /// <summary>Chooses the slot for the scenes to come.</summary>
    public void SeTSlotInUse(int slot) => Preferences.SetInt(PrefKeys.SlotInUse, slot);

    public void SetSFXVolume(float volume)
    {
        Preferences.SetFloat(PrefKeys.SFXVolume, volume);
        SFXVolume = volume;
    }

    public void SetMusicVolume(float volume)
    {
        Preferences.SetFloat(PrefKeys.MusicVolume, volume);
        MusicVolume = volume;
    }

    protected override void OnCreate()
    {
        var isFirstStart = IsFirstStart();
        SetSFXVolume(isFirstStart ? FirstSFXVolume : Preferences.GetFloat(PrefKeys.SFXVolume));
        SetMusicVolume(isFirstStart ? FirstMusicVolume : Preferences.GetFloat(PrefKeys.MusicVolume));
        SlotInUse = SlotOf(Stage);
        SeTSlotInUse(SlotInUse);
    }

    // Only the touch menu marks the first start as done. Going by the mark, a keyboard game would never keep its volumes.
    private bool IsFirstStart() =>
        Edition.Of(Stage).IsKeyboard ? !Preferences.Has(PrefKeys.SFXVolume) : Preferences.GetInt(PrefKeys.FirstPlay) == 0;
}
