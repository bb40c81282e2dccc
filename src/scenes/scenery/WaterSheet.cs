namespace Sunmantle.Scenes;

/// <summary>The pictures of water. Those that come as a row are its frames; falls are open to the left.</summary>
public sealed class WaterSheet(Assets assets) : IShared
{
    private const string Name = "terrain/water";

    public Sprite Fill { get; } = assets.Sprite($"{Name}#fill");

    public Sprite Deep { get; } = assets.Sprite($"{Name}#deep");

    public Sprite Shades { get; } = assets.Sprite($"{Name}#shades");

    /// <summary>The tint over whatever swims.</summary>
    public Sprite Veil { get; } = assets.Sprite($"{Name}#veil");

    public Sprite Sunbeam { get; } = assets.Sprite($"{Name}#sunbeam");

    public Sprite Bubbles { get; } = assets.Sprite($"{Name}#bubbles");

    /// <summary>The fill of the rounded cell at the head of a fall.</summary>
    public Sprite Lip { get; } = assets.Sprite($"{Name}#lip");

    public Sprite[] Surfaces { get; } = TileSheet.Variants(assets, Name, "surface");

    /// <summary>The foam at a left bank.</summary>
    public Sprite[] Laps { get; } = TileSheet.Variants(assets, Name, "lap");

    /// <summary>The streaks that run over a lip.</summary>
    public Sprite[] Spills { get; } = TileSheet.Variants(assets, Name, "spill");

    public Sprite[] Falls { get; } = TileSheet.Variants(assets, Name, "fall");

    /// <summary>The froth in the cell under a fall.</summary>
    public Sprite[] Sprays { get; } = TileSheet.Variants(assets, Name, "spray");
}
