namespace Sunmantle.Game;

/// <summary>A ball of the snake's rain. It leaves puffs of fire along its way and bursts on the ground.</summary>
public sealed class EvilSnakeBullet : TailedShot
{
    private const int FireLayer = 1;

    protected override float PieceTaken => 0.1f;

    protected override void OnStart() => Play(Node.Child(0).Get<Animator>(), SnakeFireballAnimation.Ball);

    protected override void Kindle(Animator piece) => Play(piece, SnakeFireballAnimation.Tail);

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Tag != Tags.Ground)
            return;

        Stage.Spawn(TemplateNames.FireSplash, Node.Position, Random.ImpactAngle());
        Node.Remove();
    }

    private static void Play(Animator picture, string state)
    {
        picture.Raise(FireLayer);
        picture.Replay(state, FireLayer);
    }
}
