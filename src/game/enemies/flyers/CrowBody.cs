/*
 * Turns what touches the hit part into a call on the crow: ice freezes it, while a fire ball or a
 * blow kills it outright.
 */
namespace Sunmantle.Game;

/// <summary>The crow's hit part. It has no life to count.</summary>
public sealed class CrowBody : Component
{
    private const float StruckDownTime = 0.1f;

    public required Crow C { get; init; }

    protected override void OnOverlap(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.IceBurst:
                C.Freeze();
                break;
            case Tags.FireBall:
                C.Kill(Node);
                other.Node.Get<FireBall>().Explode();
                break;
            case Tags.PlayerAttack:
                C.Kill(Node);
                // Kill leaves the velocity alone, so only a blow stops the crow; one killed by
                // fire keeps its speed.
                C.Body.Velocity = Vector2.Zero;
                C.Node.Remove(StruckDownTime);
                break;
        }
    }
}
