namespace Sunmantle.Scenes;

/// <summary>The props and rocks that the hero smashes. Each node is at the middle, where its burst and its coin appear.</summary>
public static class Breakables
{
    private const float PropSize = 1.5f;
    private const float RockWidth = 2 * TerrainGrid.TileSize;
    private const float RockHeight = 3 * TerrainGrid.TileSize;

    /// <summary>One of the world's three props: the one that "look" names, or else one unlike its neighbours.</summary>
    [MapClass]
    public static Node Prop(MapObject spot)
    {
        var looks = LooksIn(spot.World);
        var column = (int)MathF.Abs(spot.Position.X / TerrainGrid.TileSize);
        var look = spot.Text("look", looks[column % looks.Length]);
        if (!looks.Contains(look))
            throw spot.Mistake($"\"look\" is \"{look}\", not one of {string.Join(", ", looks)}");

        spot.MustStand(new Vector2(PropSize));
        var prop = spot.Create("Prop", PropSize / 2);
        prop.AddChild("Picture", 0, -PropSize / 2).AddSprite($"breakables/{spot.World.ArtName()}#{look}", Planes.Objects);
        prop.AddTrigger(PropSize, PropSize);
        prop.Add(new ObjectToDestroy { SoundDestroy = prop.Sounds("world/prop-break", 3) });
        return prop;
    }

    /// <summary>Two tiles wide and three high, and as solid as the ground. "look" picks the mountain's basalt by the fire.</summary>
    [MapClass]
    public static Node BreakableRock(MapObject spot)
    {
        var looks = RockLooksIn(spot.World);
        var look = spot.Text("look", looks[0]);
        if (!looks.Contains(look))
            throw spot.Mistake($"\"look\" is \"{look}\", not one of {string.Join(", ", looks)}");

        spot.MustStand(new Vector2(RockWidth, RockHeight), TerrainKind.Solid);
        var rock = spot.Create("BreakableRock", RockHeight / 2);
        rock.AsGround();
        var picture = look == "rock" ? look : $"{look}-rock";
        rock.AddChild("Picture", 0, -RockHeight / 2).AddSprite($"breakables/{spot.World.ArtName()}#{picture}", Planes.Objects);
        rock.AddSolid(RockWidth, RockHeight);
        rock.Add(new BreakableRock { Burst = Rubble(spot.World), BreakSounds = rock.Sounds("world/rock-break", 3) });
        return rock;
    }

    private static string[] LooksIn(World world) => world switch
    {
        World.Forest => ["pot", "crate", "basket"],
        World.Mountain => ["urn", "crate", "sack"],
        _ => ["barrel", "crate", "vase"],
    };

    private static string[] RockLooksIn(World world) => world == World.Mountain ? ["rock", "basalt"] : ["rock"];

    private static Template Rubble(World world) => new("Rubble", rubble =>
    {
        rubble.AddFigure($"breakables/rubble@{world.ArtName()}", Planes.Effects);
        rubble.Add<Burst>();
    });
}
