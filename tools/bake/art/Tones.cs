namespace Sunmantle.Bake;

/// <summary>The three flat tones of a material.</summary>
internal readonly record struct Tones(Hex Shadow, Hex Base, Hex Light)
{
    public const float Dimming = 0.3f;

    /// <summary>The same material on a far limb.</summary>
    public Tones Dimmed => new(Shadow.Mixed(Hex.Ink, Dimming), Shadow.Mixed(Base, Dimming), Base);
}
