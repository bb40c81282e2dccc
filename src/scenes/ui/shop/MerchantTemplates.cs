namespace Sunmantle.Scenes;

/// <summary>The merchant at his stall, for levels and the main menu. His node is on the ground, and he faces left.</summary>
public static class MerchantTemplates
{
    public static readonly Template Merchant = new(Names.Merchant, node =>
    {
        node.AddChild("BallonShop", 0, 5.2f).AddSprite("people/balloons#shop", Planes.Hints);
        node.AddChild("Stall").AddSprite("people/stall", Planes.Objects, -2);
        node.AddTrigger(3.4f, 4.4f, 0.3f, 2.2f);
        node.Add<AudioSource>();
        node.Add(new Mercant
        {
            Anim = node.AddFigure("people/merchant", Planes.Objects),
            SoundGreeting = node.Sound("people/merchant"),
        });
    });

    [MapClass("Merchant")]
    public static Node PlaceMerchant(MapObject spot)
    {
        var node = spot.Place(Merchant);
        node.LocalScale = new(spot.Bool("flip") ? -1 : 1, 1);
        return node;
    }
}
