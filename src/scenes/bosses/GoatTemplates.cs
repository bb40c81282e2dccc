namespace Sunmantle.Scenes;

/// <summary>The goat head, and the rocks and columns that he calls up.</summary>
public static class GoatTemplates
{
    // Together with his jump's force: a second in the air, 9 units up and 28 across, from one end of the arena to the other.
    private const float Mass = 1.1f;
    private const float Gravity = 7;

    private const float BlockSize = 1.6f;

    private static readonly Template[] Rocks = [Rock("lump"), Rock("shard")];

    // The tall one is too high for a single jump: the way out is over its partner.
    private static readonly Template[] SpikeColumns = [Spikes(6), Spikes(2), Spikes(3)];

    // Two to jump over, and one that floats and must be let pass overhead.
    private static readonly Template[] RollingColumns = [Rollers(0, 2), Rollers(0, 3), Rollers(2.5f, 3)];

    public static readonly Template Goat = new("GoatHead", root =>
    {
        root.Layer = Layers.Monster;
        var figure = root.AddChild("Sprite", 0, -GoatHead.Height);
        root.AddSolid(3.2f, 2 * GoatHead.Height).Friction = 0;
        root.Add<LootSpawn>();
        var goat = root.Add(new GoatHead
        {
            Anim = figure.AddFigure("bosses/goat/goat", Planes.Monsters),
            Body = root.Add(new RigidBody { Mass = Mass, GravityScale = Gravity }),
            FloorCheck = root.AddChild("FloorCheck", 0, -GoatHead.Height - 0.2f),
            Hide = figure.AddChild("Hide").WithHitBox(Tags.EnemyAttack, 3, 8.6f, 0, 4.5f).Get<Collider>(),
            HitSound = root.AddVoice("goat"),
            OriginalRockProjectiles = Rocks,
            OriginalSpikeColuns = SpikeColumns,
            OriginalColuns = RollingColumns,
        });

        var body = figure.AddChild("Body");
        body.AddTrigger(4.8f, 10, 0, 5);
        body.Add(new BodyGoatHead { Boss = goat });
    });

    [MapClass("GoatHead")]
    public static Node PlaceGoat(MapObject spot)
    {
        var goat = spot.Place(Goat, GoatHead.Height).Get<GoatHead>();
        goat.MD = spot.Link<MetalDoor>("door");
        goat.ScenaryLimits = (spot.Link("left").X, spot.Link("right").X);
        goat.Center = spot.Link("center").Position;
        return goat.Node;
    }

    private static Template Rock(string shape) => new("GoatRock", rock =>
    {
        rock.AsShot();
        rock.WithHitBox(Tags.EnemyAttack, 1.7f, 1.7f).AddSprite($"bosses/goat/stones#{shape}", Planes.Effects);
        rock.Add(new AcidBall { Fire = true });
        rock.Add(new SoundOnShow { Sound = rock.Sound("bosses/stone-rise") });
    });

    private static Template Spikes(int blocks) =>
        Column(Colun.SpikeName, 0, blocks, 1.9f, block => block.AddSprite("bosses/goat/stones#spiked", Planes.Monsters, 1));

    private static Template Rollers(float gap, int blocks) =>
        Column(Colun.RockName, gap, blocks, 1.3f, block => block.AddFigure("bosses/goat/roller", Planes.Monsters, 1));

    /// <param name="gap">The room below it, in blocks.</param>
    private static Template Column(string name, float gap, int count, float width, Action<Node> draw) => new(name, column =>
    {
        column.Layer = Layers.Projectile;
        column.Add(new RigidBody { IsKinematic = true });
        column.AddTrigger(width, count * BlockSize, 0, (gap + count / 2f) * BlockSize);
        var blocks = new Node[count];
        for (var i = 0; i < count; i++)
        {
            blocks[i] = column.AddChild("Block", 0, (gap + i + 0.5f) * BlockSize).WithHitBox(Tags.EnemyAttack, width, 1.3f);
            draw(blocks[i]);
        }

        column.Add(new Colun { Blocks = blocks });
        column.Add(new SoundOnShow { Sound = column.Sound("bosses/stone-rise") });
    });
}
