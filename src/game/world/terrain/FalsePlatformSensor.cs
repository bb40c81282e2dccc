namespace Sunmantle.Game;

/// <summary>The sensor of the tile map's one-way platforms, or of the stuck arrow that it is a child of.</summary>
public sealed class FalsePlatformSensor : OneWaySensor
{
    public bool IsArrow;
    public FalsePlataform? FP;

    protected override Node Platform =>
        IsArrow ? Node.Parent! : (FP ??= Stage.GetTagged(Tags.Scenery).GetInChildren<FalsePlataform>()).Node;
}
