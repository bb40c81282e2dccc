namespace Sunmantle.Game;

/// <summary>The golem's beam hurts only while its picture is at full width, and not once the golem is beaten.</summary>
public sealed class GolemBeam : Component
{
    public required EvilGolen Golem;
    public required Animator Picture;
    public required Collider HitBox;

    protected override void OnLateFrame() => HitBox.Enabled = !Golem.Death && Picture.ShownState == GolemBeamAnimation.Fire;
}
