/*
 * Bobs a balloon around the height OnStart recorded, but only while the overlap handlers keep its
 * renderer on for the hero, so it halts when he leaves and goes on from there when he returns.
 */
namespace Sunmantle.Game;

/// <summary>A zone with a balloon, its first child, that bobs there while the hero is inside.</summary>
public sealed class BallonAnim : Component
{
    private const float Speed = 2;
    private const float Reach = 0.5f;

    private bool isRising = true;

    public float YStart;

    public Node Ballon => Node.Child(0);

    public SpriteRenderer SR => Node.GetInChildren<SpriteRenderer>();

    protected override void OnStart()
    {
        YStart = Ballon.LocalPosition.Y;
        SR.Enabled = false;
    }

    protected override void OnOverlap(Collider other) => SR.Enabled |= other.IsHero();

    protected override void OnOverlapEnd(Collider other) => SR.Enabled &= !other.IsHero();

    protected override void OnStep()
    {
        if (!SR.Enabled)
            return;

        var step = new Vector2(0, Speed * DeltaTime);
        if (isRising)
        {
            Ballon.LocalPosition += step;
            isRising = Ballon.LocalPosition.Y <= YStart + Reach;
        }

        // Not an else: the step that carries it past YStart + 0.5 is taken back at once, and the
        // sinking starts from there.
        if (!isRising)
        {
            Ballon.LocalPosition -= step;
            isRising = Ballon.LocalPosition.Y < YStart - Reach;
        }
    }
}
