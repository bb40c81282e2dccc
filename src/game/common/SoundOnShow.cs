/*
 * Marks the sound as due on switching on and plays it in the next late frame, at the place the
 * node has reached by then.
 */
namespace Sunmantle.Game;

/// <summary>Plays a sound whenever its node appears.</summary>
public sealed class SoundOnShow : Component
{
    private bool isDue;

    public required AudioClip Sound;

    protected override void OnSwitchedOn() => isDue = true;

    protected override void OnLateFrame()
    {
        if (isDue)
            Stage.PlayEffectAt(Sound, Node.Position);
        isDue = false;
    }
}
