namespace Sunmantle.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. It is silent while switched off.</summary>
public sealed class AudioSource : Component
{
    private int restingPosition;
    private bool playsWhenSwitchedOn;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rewind(oneShotsToo: false);
            field = value;
        }
    }

    /// <summary>From 0 to 1. It applies at once to all that the source is playing.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time
    {
        get => (ClipPosition ?? restingPosition) / (float)Mixer.SampleRate;
        set
        {
            var wasPlaying = ClipPosition is not null;
            restingPosition = Math.Clamp((int)(value * Mixer.SampleRate), 0, (Clip?.SampleCount ?? 1) - 1);
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => IsLive && Stage.Audio.PositionOf(this, oneShotsToo: true) is not null;

    private int? ClipPosition => IsLive ? Stage.Audio.PositionOf(this, oneShotsToo: false) : null;

    /// <summary>Plays the clip from its start, or from a <see cref="Time"/> just set, as soon as the source is on.</summary>
    public void Play()
    {
        playsWhenSwitchedOn = !IsLive;
        if (!IsLive || Clip is null)
            return;

        Stage.Audio.Stop(this, oneShotsToo: false);
        Stage.Audio.Start(new(this, Clip, restingPosition, isOneShot: false));
        restingPosition = 0;
    }

    public void PlayOnce(AudioClip clip)
    {
        if (IsLive)
            Stage.Audio.Start(new(this, clip, 0, isOneShot: true));
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop() => Rewind(oneShotsToo: true);

    protected override void OnSwitchedOn()
    {
        if (playsWhenSwitchedOn)
            Play();
    }

    protected override void OnSwitchedOff()
    {
        if (Stage.Audio.PositionOf(this, oneShotsToo: false) is { } position)
            (restingPosition, playsWhenSwitchedOn) = (position, true);
        Stage.Audio.Stop(this, oneShotsToo: true);
    }

    private void Rewind(bool oneShotsToo)
    {
        (restingPosition, playsWhenSwitchedOn) = (0, false);
        if (IsLive)
            Stage.Audio.Stop(this, oneShotsToo);
    }
}
