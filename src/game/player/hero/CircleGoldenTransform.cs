namespace Sunmantle.Game;

/// <summary>The ring of light that spins and closes in on the hero while he transforms.</summary>
public sealed class CircleGoldenTransform : Component
{
    private const float ShrinkSpeed = 3;
    private const float SpinSpeed = 1000;

    protected override void OnFrame()
    {
        var ring = Node.Child(0);
        ring.LocalScale -= new Vector2(ShrinkSpeed * DeltaTime);
        ring.LocalAngle += SpinSpeed * DeltaTime;
    }
}
