namespace Sunmantle.Game;

/// <summary>The ring of light that spins and closes in on the hero while he transforms.</summary>
public sealed class CircleGoldenTransform : Component
{
    private const float ShrinkSpeed = 3;
    private const float SpinSpeed = 1000;

    private Node Sprite => Node.Child(0);

    protected override void OnFrame()
    {
        Sprite.LocalScale -= new Vector2(ShrinkSpeed * DeltaTime);
        Sprite.LocalAngle += SpinSpeed * DeltaTime;
    }
}
