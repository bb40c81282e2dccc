namespace Sunmantle.Scenes;

/// <summary>A kind of speck in the air.</summary>
/// <param name="Drift">In world units a second.</param>
/// <param name="Twinkle">The share of its brightness that comes and goes.</param>
public sealed record Motes(Color Color, int Count, Vector2 Drift, float Twinkle = 0) : IShared
{
    public static Motes Pollen { get; } = new(Color.FromHex(0xfffbd0, 0.8f), 36, new(-0.4f, -0.25f), 0.5f);

    public static Motes Fireflies { get; } = new(Color.FromHex(0xd8ff8a), 40, new(0.2f, 0.15f), 1);

    public static Motes Snow { get; } = new(Color.FromHex(0xffffff, 0.85f), 80, new(-1.2f, -2));

    public static Motes Blizzard { get; } = new(Color.FromHex(0xe4e8ff, 0.8f), 150, new(-13, -6));

    public static Motes Embers { get; } = new(Color.FromHex(0xffa040), 46, new(0.6f, 2), 0.7f);

    public static Motes Dust { get; } = new(Color.FromHex(0xb4e8f0, 0.55f), 28, new(0.15f, -0.2f), 0.8f);
}
