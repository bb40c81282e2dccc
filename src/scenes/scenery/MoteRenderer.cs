namespace Sunmantle.Scenes;

/// <summary>Pollen, snow or embers. Their places follow from the clock alone, so they cost nothing while nobody looks.</summary>
public sealed class MoteRenderer(Sprite speck, Motes motes) : Renderer
{
    private const float Sway = 0.5f;
    private const float SmallestScale = 0.25f;
    private const float LargestScale = 0.6f;

    // Multiples of these spread evenly over the view without ever lining up.
    private static readonly Vector2 Spread = new(0.7548777f, 0.5698403f);

    public override Box Bounds => Stage.Camera?.View.Grown(1) ?? default;

    public override void Draw(DrawList list)
    {
        var (field, time) = (Bounds, (float)Stage.Clock.Time);
        for (var i = 0; i < motes.Count; i++)
        {
            var nearness = float.Lerp(0.5f, 1, i * i % 7 / 6f);
            var wander = new Vector2(MathF.Sin(time * 0.9f + i), MathF.Cos(time * 0.7f + i * 2)) * Sway;
            var share = Spread * i + ((motes.Drift * time - field.Center) * nearness + wander) / field.Size;
            var place = field.Min + new Vector2(share.X - MathF.Floor(share.X), share.Y - MathF.Floor(share.Y)) * field.Size;
            var brightness = 1 - motes.Twinkle * (1 + MathF.Sin(time * 2 + i * 5)) / 2;
            var toWorld = Matrix3x2.CreateScale(float.Lerp(SmallestScale, LargestScale, nearness * nearness))
                * Matrix3x2.CreateTranslation(place);
            list.Add(speck.Texture, speck.Source, speck.Bounds, toWorld, motes.Color with { A = motes.Color.A * brightness });
        }
    }
}
