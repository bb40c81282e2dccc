namespace Sunmantle.Engine;

// The canvases that lie over the world.
public sealed partial class Stage
{
    internal Interface Interface => field ??= new(this);
}
