namespace Sunmantle.Game;

/// <summary>Ripples the water. One of these serves a whole map, so that all the tiles of a wave keep in step.</summary>
public sealed class AnimWaterSurface : Component
{
    public required Sprite[] WaterTopSprites;
    public int FPS = 12;
    public float Tempo;

    /// <summary>The frame that comes next.</summary>
    public int i;

    /// <summary>The frame to be seen now.</summary>
    public int Shown { get; private set; }

    protected override void OnFrame()
    {
        Tempo += DeltaTime;
        if (Tempo <= 1f / FPS)
            return;

        (Shown, Tempo) = (i, 0);
        i = (i + 1) % WaterTopSprites.Length;
    }
}
