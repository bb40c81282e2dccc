/*
 * Waits until the hero enters its trigger, then warns for MaxTimeToFall seconds with a crack, a
 * white flash and a tremble before gravity is switched on. OnFrame drives all of this from
 * TimeToFall. The fall ends when GroundSensorSpikesFall touches the ground and calls Settle, which
 * also disables this component, and the sensor checks that so as to settle it only once.
 */
namespace Sunmantle.Game;

/// <summary>A ceiling trap: it feels the hero below, shudders, and crashes down.</summary>
public sealed class FallSpikes : Component
{
    private const float FlashTime = 0.1f;
    private const float FallGravity = 7;
    private const float TrembleSpeed = 10;
    private const float TrembleSwing = 0.25f;
    private const float UsualWarning = 0.5f;

    public required AudioClip SoundCrack;
    public required AudioClip SoundCrash;
    public float MaxTimeToFall;
    public bool Fall;
    public float TimeToFall;

    // Half a swing to begin with, so that it trembles about its place.
    public float ShakeTime = TrembleSwing / 2;
    public float XOriginal;

    private int trembleDirection = 1;

    private RigidBody Body => Node.Get<RigidBody>();

    /// <summary>It has hit the ground and is a harmless block from now on.</summary>
    public void Settle()
    {
        Stage.PlayEffectInView(SoundCrash, Node.Position);
        Body.IsKinematic = true;
        Body.Velocity = Vector2.Zero;
        Body.GravityScale = 0;
        Fall = Enabled = Node.Child("Spikes").Active = false;
    }

    protected override void OnStart()
    {
        (Body.GravityScale, XOriginal) = (0, Node.X);
        MaxTimeToFall = MaxTimeToFall.OrIfZero(UsualWarning);
    }

    /// <summary>
    /// Once set it stays set: the hero can't call the fall off by leaving, nor can another collider
    /// clear it.
    /// </summary>
    protected override void OnOverlap(Collider other) => Fall |= other.IsHero();

    protected override void OnFrame()
    {
        if (!Fall)
            return;

        if (TimeToFall == 0)
            Stage.PlayEffectAt(SoundCrack, Node.Position);
        Node.Child("Sprites").Get<SpriteRenderer>().Material = TimeToFall < FlashTime ? Material.White : Material.Normal;
        TimeToFall += DeltaTime;
        // Trembling in whole frames can leave the block off its place, so X is put back for the
        // fall.
        if (TimeToFall > MaxTimeToFall)
            (Node.X, Body.GravityScale) = (XOriginal, FallGravity);
        else
            Tremble();
    }

    /// <summary>
    /// ShakeTime counts distance, not seconds: it grows by as much as the block moves. Starting at
    /// 0.125 of a 0.25 swing, the block goes about 0.125 to one side, then 0.25 back and forth,
    /// which centres it on its place.
    /// </summary>
    private void Tremble()
    {
        ShakeTime += TrembleSpeed * DeltaTime;
        if (ShakeTime > TrembleSwing)
            (ShakeTime, trembleDirection) = (0, -trembleDirection);
        Node.X += trembleDirection * TrembleSpeed * DeltaTime;
    }
}
