namespace Sunmantle.Tests;

/// <summary>A component that does what a test tells it to.</summary>
internal sealed class Probe : Component
{
    public int Order;
    public Action? Started;
    public Action? Framed;
    public Action? Removed;

    protected override int StartOrder => Order;

    protected override void OnStart() => Started?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnRemove() => Removed?.Invoke();
}
