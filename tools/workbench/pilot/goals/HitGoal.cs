namespace Sunmantle.Workbench;

/// <summary>To strike a symbol, a lever, a cage, a rock or a prop.</summary>
internal sealed class HitGoal(Stage stage, Node node) : Goal(stage)
{
    // A lever that springs back counts only when it has just been thrown.
    private const float JustThrown = 2.5f * Clock.Step;

    private readonly EvilSymbol? symbol = node.FindInChildren<EvilSymbol>();
    private readonly Lever? lever = node.FindInChildren<Lever>();
    private readonly Component? captive = node.FindInChildren<ICaptive>() as Component;

    public override Collider? Victim { get; } = CoreOf((node.FindInChildren<ICaptive>() as Component)?.Node ?? node);

    public override Box? Zone => Striking(Victim?.Bounds ?? BoundsOf(node));

    public override bool IsMet(int frames) =>
        symbol is not null ? symbol.Destroyed
        : captive is not null ? Stage.Hud.PersonRescued
        : lever is { HaveStopwatch: false, AlwaysInteractible: false } ? lever.Turn
        : lever is not null ? lever is { Turn: true, CurrentTime: < JustThrown } && frames > 0
        : node.IsRemoved || Victim is { IsLive: false };
}
