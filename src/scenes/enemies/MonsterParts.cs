namespace Sunmantle.Scenes;

/// <summary>What the monsters' templates are put together from. A monster's node is at the middle of its body.</summary>
public static class MonsterParts
{
    private const float Gravity = 10;
    private const float ProbeReach = 0.4f;
    private const float BarClearance = 1;

    // A little smaller than the body, so that a graze is forgiven.
    private const float HarmfulShare = 0.85f;

    public static readonly Template BarEnemy = new(Names.EnemyBar, bar =>
        bar.Add(new LifeEnemy { Bar = bar.AddGauge("effects/enemy-bar") }));

    public static readonly Template Burst = new(TemplateNames.Burst, burst =>
    {
        burst.AddFigure("effects/burst", Planes.Effects);
        burst.Add<Burst>();
    });

    /// <summary>Fits a node as a monster. Its first child, mirrored to face right, holds the figure and the hit part.</summary>
    /// <param name="make">Makes the monster of its kit.</param>
    /// <param name="hitPartOf">Makes the hit part, which is handed the monster.</param>
    /// <param name="kind">Names the figure "monsters/kind" and the sounds "monsters/kind-attack" and "-death".</param>
    /// <param name="attackSound">Whether it makes a sound of its own as it strikes or shoots.</param>
    public static T AddMonster<T>(
        this Node root, Func<MonsterKit, T> make, Func<T, Component> hitPartOf, string kind, Vector2 size,
        bool attackSound = true)
        where T : MonsterController
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Monster;
        var figure = root.AddChild("Sprites").AddChild("Figure", 0, -size.Y / 2);
        var body = figure.AddChild("Body", 0, size.Y / 2 * HarmfulShare);
        body.WithHitBox(Tags.EnemyAttack, size.X * HarmfulShare, size.Y * HarmfulShare);
        root.AddChild("LifePoint", 0, size.Y / 2 + BarClearance);
        root.Add<AudioSource>();
        root.Add<LootSpawn>();

        var monster = make(new(
            figure.AddFigure($"monsters/{kind}", Planes.Monsters),
            root.Add(new RigidBody { GravityScale = 0 }),
            Burst,
            root.Sound($"monsters/{kind}-death"),
            attackSound ? root.Sound($"monsters/{kind}-attack") : null,
            root.Sounds("monsters/hit", 6)));
        body.Add(hitPartOf(monster));
        return root.Add(monster);
    }

    /// <summary>A monster with weight, a solid body and a wall probe on either side.</summary>
    public static T AddWalker<T>(
        this Node root, Func<MonsterKit, T> make, Func<T, Component> hitPartOf, string kind, Vector2 size,
        bool attackSound = true)
        where T : WalkingMonster
    {
        var walker = root.AddMonster(make, hitPartOf, kind, size, attackSound);
        root.AddWeight(size);
        var (reach, kneeHeight) = (size.X / 2 + ProbeReach, 0.6f - size.Y / 2);
        walker.FloorCheck = root.AddChild("FloorCheck", -reach, kneeHeight);
        walker.FloorCheck2 = root.AddChild("FloorCheck2", reach, kneeHeight);
        return walker;
    }

    public static void AddWeight(this Node root, Vector2 size)
    {
        root.Get<RigidBody>().GravityScale = Gravity;
        root.AddSolid(size.X, size.Y).Friction = 0;
    }

    /// <summary>Stands a monster's feet on its spot in a map.</summary>
    public static T PlaceMonster<T>(this MapObject spot, Template template) where T : MonsterController
    {
        var monster = spot.Place(template).Get<T>();
        monster.Node.Y -= monster.Anim.Node.LocalPosition.Y;
        return monster;
    }

    /// <summary>Places a monster that a map can turn to the left, or post to stand guard.</summary>
    public static T PlaceGuard<T>(this MapObject spot, Template template) where T : PatrollingMonster
    {
        var monster = spot.PlaceMonster<T>(template);
        monster.Stoped = spot.Bool("stands");
        monster.InitialDirection = spot.Bool("left") ? -1 : 0;
        return monster;
    }

    /// <summary>The area in which it notices the hero; on a child, so that arrows do not take it for the monster.</summary>
    /// <param name="ahead">The area turns round with it.</param>
    public static void AddSight(this Node root, float width, float height, float x = 0, float y = 0, bool ahead = false) =>
        (ahead ? root.Child(0) : root).AddChild("Sight").AddTrigger(width, height, x, y).ReportsTo = root;

    /// <summary>The hit box of its attack, placed from its middle as it is drawn: facing left.</summary>
    public static Node AddWeapon(this Node root, float width, float height, float x, float y) =>
        root.Child(0).AddChild("ColliderAttack", x, y).WithHitBox(Tags.EnemyAttack, width, height);
}
