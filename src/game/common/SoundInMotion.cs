namespace Sunmantle.Game;

/// <summary>Rumbles for as long as its node moves in view.</summary>
public sealed class SoundInMotion : Component
{
    public required AudioClip Sound;

    private AudioSource source = null!;
    private Vector2 lastPlace;

    // Nothing moves in a pause, so it falls silent.
    protected override bool RunsWhilePaused => true;

    protected override void OnStart()
    {
        lastPlace = Node.Position;
        source = Node.Add(new AudioSource { Clip = Sound, Loop = true, Enabled = false });
        source.Play();
    }

    protected override void OnLateFrame()
    {
        source.Enabled = Node.Position != lastPlace && Node.IsOnScreen();
        if (source.Enabled)
            source.Volume = Stage.EffectsVolume();
        lastPlace = Node.Position;
    }
}
