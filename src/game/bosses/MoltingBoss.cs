namespace Sunmantle.Game;

/// <summary>A first form that, once beaten, blinks white for a second and calls up the flash that replaces it.</summary>
public abstract class MoltingBoss : BossController, IDoorKeeper
{
    /// <summary>The two forms share one bar, and each has half of it.</summary>
    public const int BothLives = 20;
    public const int HalfLife = BothLives / 2;

    protected const int StunLayer = 2;

    private const float BlinkLength = 1;

    public required RigidBody Body;
    public required Collider HitBox;
    public required Template TransformEffect;
    public required AudioClip[] SoundHit;
    public float TimeTransform;

    private bool hasCalledFlash;

    public MetalDoor DoorToOpen { get; set; } = null!;

    protected void StepMolt()
    {
        TimeTransform += DeltaTime;
        Anim.Set(MoltingAnimation.Attack, true);
        Anim.Lower(StunLayer);
        Act(MoltingAnimation.Molt);

        var isDue = TimeTransform > BlinkLength;
        Anim.Renderer.Material = isDue || TransformationEffect.IsBlinking(TimeTransform) ? Material.White : Material.Normal;
        if (!isDue || hasCalledFlash)
            return;

        hasCalledFlash = true;
        BeginFormChange(TransformEffect);
    }
}
