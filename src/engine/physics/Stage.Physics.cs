namespace Sunmantle.Engine;

// Bodies, colliders and their contacts.
public sealed partial class Stage
{
    public Physics Physics => field ??= new(this);
}
