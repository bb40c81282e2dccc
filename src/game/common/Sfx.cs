namespace Sunmantle.Game;

/// <summary>Plays effects and music at the volumes that the player has chosen.</summary>
public static class Sfx
{
    private const string TemporaryName = "TempAudio";
    private const float ViewMargin = 2;

    public static float EffectsVolume(this Stage stage) => stage.Preferences.GetFloat(PrefKeys.SFXVolume);

    public static void PlayEffect(this AudioSource source, AudioClip clip)
    {
        source.Volume = source.Stage.EffectsVolume();
        source.PlayOnce(clip);
    }

    /// <summary>Plays it on the node's own source.</summary>
    public static void PlayEffect(this Node node, AudioClip clip) => node.Get<AudioSource>().PlayEffect(clip);

    /// <summary>For a sound that must outlive whatever makes it.</summary>
    public static void PlayEffectAt(this Stage stage, AudioClip clip, Vector2 position, float? lifetime = null)
    {
        var speaker = stage.Create(TemporaryName, position);
        speaker.Add<AudioSource>().PlayEffect(clip);
        speaker.Remove(lifetime ?? clip.Length);
    }

    /// <summary>For something that goes on all over the level, and is heard only where it is seen.</summary>
    public static void PlayEffectInView(this Stage stage, AudioClip clip, Vector2 position)
    {
        if (stage.Camera?.View.Grown(ViewMargin).Contains(position) ?? false)
            stage.PlayEffectAt(clip, position);
    }

    public static void PlayMusic(this AudioSource source, AudioClip music)
    {
        source.Volume = source.Stage.Preferences.GetFloat(PrefKeys.MusicVolume);
        source.Clip = music;
        source.Play();
    }
}
