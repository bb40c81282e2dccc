namespace Sunmantle.Game;

/// <summary>The sensor of a placed one-way platform; the two are children of one node.</summary>
public sealed class NEWFalsePlatformSensor : OneWaySensor
{
    public Node FalsePlat { get; private set; } = null!;

    protected override Node Platform => FalsePlat;

    protected override void OnStart() => FalsePlat = Node.Parent!.GetInChildren<NEWFalsePlatform>().Node;
}
