namespace Sunmantle.Game;

/// <summary>The golem's beam hurts only while its picture is at full width.</summary>
public sealed class GolemBeam : Component
{
    public required Animator Picture;
    public required Collider HitBox;

    protected override void OnLateFrame() => HitBox.Enabled = Picture.ShownState == "Fire";
}
