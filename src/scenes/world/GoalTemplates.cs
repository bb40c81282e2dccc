namespace Sunmantle.Scenes;

/// <summary>What the hero looks for in a level: the evil symbols, the mouths of caves and the way out.</summary>
public static class GoalTemplates
{
    // The balloon bobs at a fixed height above the node, which puts the node at the idol's eye.
    private const float SymbolEye = 2.4f;

    // No jump clears the exit.
    private const float ExitHeight = 16;

    [MapClass(Lift = SymbolEye)]
    public static readonly Template EvilSymbol = new("EvilSymbol", node =>
    {
        node.WithHitBox(Tags.EvilSymbol, 7, 4.8f);
        node.Add<AudioSource>();
        var idol = node.AddChild("Idol", 0, -SymbolEye);
        idol.AddTrigger(1.6f, 3.4f, 0, 1.7f);
        var balloon = node.AddChild("BaloonDestroy", 0, Game.EvilSymbol.BalloonLow);
        balloon.AddSprite("world/hints#strike", Planes.Hints);
        var symbol = node.Add(new EvilSymbol
        {
            Anim = idol.AddFigure("world/evil-symbol", Planes.Objects),
            BaloonDestroy = balloon,
            DestroySound = node.Sound("world/symbol-break"),
        });
        idol.Add(new BodyEvilSymbol { ES = symbol });
    });

    [MapClass("Exit")]
    public static readonly Template ExitPlate = new(Names.ExitPlate, node =>
    {
        node.AddFigure("world/exit-plate", Planes.Objects, -1);
        node.AddTrigger(1.6f, ExitHeight, 0, ExitHeight / 2);
        node.Add<GoPlate>();
    });

    [MapClass]
    public static Node Cave(MapObject spot)
    {
        var node = spot.Create("CaveEntrance");
        var leadsIn = spot.Bool("entrance");
        node.AddSprite($"world/cave-{spot.World.ArtName()}#{(leadsIn ? "in" : "out")}", Planes.Scenery, 2);
        node.AddTrigger(2.4f, 3, 0, 1.5f);
        node.Add(new CaveEntrance
        {
            IsEntrance = leadsIn,
            PositionB = spot.Link("to").AddChild("Arrival", 0, HeroTemplates.HalfHeight),
            ImageButton =
            [
                node.Sprite("world/hints#touch"), node.Sprite("ui/keys#a"), node.Sprite("ui/keys#pad-left"),
                node.Sprite("ui/keys#pads-left"),
            ],
        });
        return node;
    }
}
