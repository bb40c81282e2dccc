namespace Sunmantle.Bake.Audio;

/// <summary>The filters of a layer, which give the raw wave its colour.</summary>
internal sealed class Timbre(Settings settings)
{
    private const float Flat = 0.7f;
    private const float FormantSharpness = 4.5f;

    // Without a cutoff of its own a layer still loses the top, where synthetic sound turns harsh.
    private const float SoftTop = 9000;

    private readonly Glide? low = settings.Glide("low");
    private readonly Glide? bright = settings.Glide("bright");
    private readonly Glide? high = settings.Glide("high");
    private readonly Glide? band = settings.Glide("band");
    private readonly Glide? jaw = settings.Glide("jaw");
    private readonly Glide? tongue = settings.Glide("tongue");
    private readonly float? sharpness = settings.Glide("q")?.At(0);
    private readonly float drive = settings.Amount("drive") ?? 0;

    /// <summary>Colours one block. The share is how far the glides have come.</summary>
    public void Apply(Span<float> block, ref Filters filters, float share, float hertz, float tune)
    {
        filters.Low.Tune(bright?.At(share) * hertz ?? low?.At(share) * tune ?? SoftTop, band is null ? sharpness ?? Flat : Flat);
        filters.High.Tune(high?.At(share) * tune ?? 25, Flat);
        if (band is not null)
            filters.Band.Tune(band.At(share) * tune, sharpness ?? 1.5f);
        if (jaw is not null)
        {
            filters.Jaw.Tune(jaw.At(share) * tune, FormantSharpness);
            filters.Tongue.Tune((tongue?.At(share) ?? 2 * jaw.At(share)) * tune, FormantSharpness);
        }

        foreach (ref var sample in block)
        {
            if (drive > 0)
                sample = MathF.Tanh(sample * drive);
            if (jaw is not null)
                sample = filters.Jaw.Next(sample).Band - 0.8f * filters.Tongue.Next(sample).Band;
            if (band is not null)
                sample = filters.Band.Next(sample).Band;
            sample = filters.Low.Next(filters.High.Next(sample).High).Low;
        }
    }

    /// <summary>What the filters remember during one stroke.</summary>
    public struct Filters
    {
        public Filter Low;
        public Filter High;
        public Filter Band;
        public Filter Jaw;
        public Filter Tongue;
    }
}
