namespace Sunmantle.Engine;

/// <summary>Everything a game is started with. The defaults suit a game without a window.</summary>
public sealed record StageSetup(Catalog Catalog)
{
    public Assets Assets { get; init; } = Assets.Shipped;

    public IHost Host { get; init; } = new QuietHost();

    public int Seed { get; init; } = 1;

    /// <summary>Log a component's exception and play on, instead of ending the run.</summary>
    public bool ForgivesFaults { get; init; }
}
