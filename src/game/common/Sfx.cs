namespace Sunmantle.Game;

/// <summary>Plays effects and music at the volumes that the player has chosen.</summary>
public static class Sfx
{
    private const string TemporaryName = "TempAudio";

    public static void PlayEffect(this AudioSource source, AudioClip clip)
    {
        source.Volume = source.Stage.Preferences.GetFloat(PrefKeys.SFXVolume);
        source.PlayOneShot(clip);
    }

    /// <summary>For a sound that must outlive whatever makes it.</summary>
    public static void PlayEffectAt(this Stage stage, AudioClip clip, Vector2 position, float lifetime)
    {
        var speaker = stage.Create(TemporaryName, position);
        speaker.Add<AudioSource>().PlayEffect(clip);
        speaker.Remove(lifetime);
    }

    public static void PlayMusic(this AudioSource source, AudioClip music)
    {
        source.Volume = source.Stage.Preferences.GetFloat(PrefKeys.MusicVolume);
        source.Clip = music;
        source.Play();
    }
}
