namespace Sunmantle.Engine;

/// <summary>Everything a game is started with. The defaults suit a game without a window.</summary>
public sealed record StageSetup(Catalog Catalog)
{
    public Assets Assets { get; init; } = Assets.Shipped;

    /// <summary>No other game reads these assets, so a change of scene may let go of what the new scene does not use.</summary>
    public bool OwnsAssets { get; init; }

    public IHost Host { get; init; } = new QuietHost();

    public IStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>Whatever the game wants all its scenes to know about this run. The engine only carries it.</summary>
    public IShared? Settings { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Log a component's exception and play on, instead of ending the run.</summary>
    public bool ForgivesFaults { get; init; }
}
