/*
 * Builds the ground monsters and lets maps place them. A template gives its root a controller and
 * a body through AddWalker, or AddMonster for the huge warrior, then adds a sight and, for those
 * that strike up close, an attack collider that the controller must be handed. MapClasses collects
 * the Place methods by their attribute. They place a template, get its controller back, set on it
 * what the map asks for where there is such a choice, and return its node.
 */
namespace Sunmantle.Scenes;

/// <summary>The monsters that walk. Hit boxes and muzzles are measured from the middle of the body, facing left.</summary>
public static class Walkers
{
    public static readonly Template BlueOrc = new("BlueOrc", root =>
    {
        var orc = root.AddWalker(
            kit => new BlueOrc { Kit = kit }, it => new BlueOrcBody { Controller = it }, "blue-orc", new(2, 3.6f));
        // The offset of -2.1 is negative because the template faces left, which puts the weapon in
        // front of the body.
        orc.ColliderAttack = root.AddWeapon(3, 3, -2.1f, -0.3f);
        root.AddSight(6.6f, 3);
    });

    public static readonly Template Boar = new("Boar", root =>
    {
        root.AddWalker(kit => new Boar { Kit = kit }, it => new BoarBody { Controller = it }, "boar", new(3, 2.2f));
        root.AddSight(10, 2, -5, ahead: true);
    });

    public static readonly Template Hedgehog = new("Hedgehog", root =>
    {
        var hedgehog = root.AddWalker(
            kit => new Hedgehog { Kit = kit, Velocity = 2 }, it => new HedgehogBody { Controller = it },
            "hedgehog", new(2.2f, 1.6f));
        hedgehog.ColliderAttack = AddQuills(root);
        root.AddSight(4, 4, 0, 1.2f);
    });

    public static readonly Template Lizard = new("Lizard", root =>
    {
        var lizard = root.AddWalker(
            kit => new Lizard { Kit = kit }, it => new LizardBody { Controller = it }, "lizard", new(1.8f, 3.4f));
        lizard.ColliderAttack = root.AddWeapon(3.4f, 2.8f, -2.4f, -0.1f);
        root.AddSight(7.4f, 3);
    });

    public static readonly Template Spitter = new("Spitter", root =>
    {
        // The muzzle hangs on the root's first child, so that child must exist by the time this
        // factory runs.
        var spitter = root.AddWalker(
            kit => new Spitter { Kit = kit, Bullet = Shots.AcidBall, ShooterPoint = AddMuzzle(root, -1.2f, 0.2f) },
            it => new SpitterBody { Controller = it }, "spitter", new(2.2f, 2.4f));
        // Moved to the holder that turns, so that the floor probe changes sides together with the
        // muzzle.
        spitter.FloorCheck.SetParent(root.Child(0));
        root.AddSight(24, 3);
    });

    public static readonly Template EvilMage = new("EvilMage", root =>
    {
        root.AddWalker(
            kit => new EvilMage
            {
                Kit = kit,
                MagicBall = Shots.MageShot,
                CastSpell = root.Sound("monsters/cast"),
                ShooterPoint = AddMuzzle(root, -1.6f, 0.2f),
            },
            it => new EvilMageBody { Controller = it }, "evil-mage", new(1.8f, 3.2f), attackSound: false);
        root.AddSight(28, 4);
    });

    public static readonly Template SpearMonster = new("SpearMonster", root =>
    {
        var spearman = root.AddWalker(
            kit => new SpearMonster { Kit = kit }, it => new BodySpearMonster { Controller = it },
            "spear-monster", new(1.8f, 3));
        spearman.ColliderAttack = root.AddWeapon(3, 0.9f, -2.2f, -0.2f);
        root.AddSight(15, 3);
    });

    public static readonly Template StrongMonster = new("StrongMonster", root =>
    {
        // The probes that come as floor checks become the wall checks. They must be handed over
        // before the floor fields get new nodes, or the wall checks would be the deep probes too.
        var brute = root.AddWalker(
            kit => new StrongMonster { Kit = kit }, it => new BodyStrongMonster { Controller = it },
            "strong-monster", new(3, 3.8f));
        (brute.WallCheck, brute.WallCheck2) = (brute.FloorCheck, brute.FloorCheck2);

        // Deep enough to feel the floor a step before it lands, at the speed that it comes down with.
        brute.FloorCheck = root.AddChild("FloorProbe", -1.2f, -2.7f);
        // The body is 3.8 high, so its feet are 1.9 below the middle, and a probe at -2.7 reaches
        // 0.8 below them.
        brute.FloorCheck2 = root.AddChild("FloorProbe2", 1.2f, -2.7f);
        brute.ColliderAttack = root.AddWeapon(2.4f, 1.4f, -1.9f, -1.2f);
        root.AddSight(18, 4);
    });

    public static readonly Template HugeWarrior = new("HugeWarrior", root =>
    {
        // Shared by the body and the separate AddWeight call, so that a change of size reaches
        // both.
        var size = new Vector2(3.2f, 5.4f);
        var warrior = root.AddMonster(
            kit => new HugeWarrior { Kit = kit }, it => new BodyHuge { Controller = it }, "huge-warrior", size);
        root.AddWeight(size);
        warrior.ColliderAttack = root.AddWeapon(4.4f, 4.4f, -3.4f, -0.5f);
        root.AddSight(11, 5);
    });

    /// <summary>
    /// The attribute needs the name, since the class would otherwise be called PlaceBlueOrc. The
    /// template is left unmarked, because its own name would then claim the same class twice.
    /// </summary>
    [MapClass("BlueOrc")]
    public static Node PlaceBlueOrc(MapObject spot) => spot.PlaceGuard<BlueOrc>(BlueOrc).Node;

    [MapClass("EvilMage")]
    public static Node PlaceEvilMage(MapObject spot) => spot.PlaceGuard<EvilMage>(EvilMage).Node;

    [MapClass("SpearMonster")]
    public static Node PlaceSpearMonster(MapObject spot) => spot.PlaceGuard<SpearMonster>(SpearMonster).Node;

    [MapClass("StrongMonster")]
    public static Node PlaceStrongMonster(MapObject spot) => spot.PlaceGuard<StrongMonster>(StrongMonster).Node;

    [MapClass("Hedgehog")]
    public static Node PlaceHedgehog(MapObject spot) => spot.PlaceMonster<Hedgehog>(Hedgehog).Node;

    [MapClass("HugeWarrior")]
    public static Node PlaceHugeWarrior(MapObject spot) => spot.PlaceMonster<HugeWarrior>(HugeWarrior).Node;

    [MapClass("Boar")]
    public static Node PlaceBoar(MapObject spot)
    {
        var boar = spot.PlaceMonster<Boar>(Boar);
        // A map that leaves out "left" gets 1, although the template itself is built facing left.
        boar.Direction = spot.Bool("left") ? -1 : 1;
        return boar.Node;
    }

    [MapClass("Lizard")]
    public static Node PlaceLizard(MapObject spot)
    {
        var lizard = spot.PlaceGuard<Lizard>(Lizard);
        // Level changes the sprite by itself but only returns the level, so the result must be
        // stored here.
        lizard.Lv = spot.Level(lizard, "lizard");
        return lizard.Node;
    }

    [MapClass("Spitter")]
    public static Node PlaceSpitter(MapObject spot)
    {
        var spitter = spot.PlaceMonster<Spitter>(Spitter);
        spitter.Lv = spot.Level(spitter, "spitter");
        return spitter.Node;
    }

    // Where its shots leave, on the holder that turns it about.
    private static Node AddMuzzle(Node root, float x, float y) => root.Child(0).AddChild("Shooter", x, y);

    // The fan of the hedgehog's quills, from its feet up.
    private static Node AddQuills(Node root)
    {
        // The body is 1.6 high, so -0.8 is the height of its feet.
        var quills = root.Child(0).AddChild("ColliderAttack", 0, -0.8f);
        quills.Tag = Tags.EnemyAttack;
        // Runs from the lower right over the top to the lower left, and the closing side lies
        // along the feet. The highest corners, at 2.7, are 1.9 above the middle of the body, or
        // 1.1 above its top. Both halves mirror each other, so turning about does not change the
        // reach.
        quills.Add(new PolygonCollider(
            new(2.2f, 0), new(2.2f, 1), new(1.6f, 2.1f), new(0.6f, 2.7f),
            new(-0.6f, 2.7f), new(-1.6f, 2.1f), new(-2.2f, 1), new(-2.2f, 0))).IsTrigger = true;
        return quills;
    }

    // The stronger of a kind wears other colours.
    private static int Level(this MapObject spot, MonsterController monster, string kind)
    {
        // Asking for "strong" also makes it a known property of the object, and a map may not set
        // one that nobody asks for. If it is missing, the look stays and the level is 0.
        if (!spot.Bool("strong"))
            return 0;

        // For the kind "lizard" this is monsters/lizard@strong, so a new kind needs a picture
        // named in that way.
        monster.Anim.Renderer.Sprite = monster.Node.Sprite($"monsters/{kind}@strong");
        return MonsterController.StrongLevel;
    }
}
