namespace Sunmantle.Game;

/// <summary>A blast, its first child, that hurts for half a second and then dies away.</summary>
public sealed class EvilBoom : Component
{
    private const float MaxTimeToDestroy = 0.5f;
    private const float FadeTime = 0.16f;

    public float TimeToDestroy;

    protected override void OnFrame()
    {
        TimeToDestroy += DeltaTime;
        if (TimeToDestroy <= MaxTimeToDestroy)
            return;

        var blast = Node.Child(0);
        blast.Get<Collider>().Enabled = false;
        blast.Get<Animator>().Set(LightningAnimation.Fading, true);
        Node.Remove(FadeTime);
    }
}
