/*
 * Builds both forms of the boss, the circles of blades and the magic ball. WarriorBoss is the form
 * that a map places; its transformation flash is given the FinalBossUltra template, while the
 * second form's flash is given null, as no form follows it. Both start with AddForm, which must
 * run before anything else is added: it supplies the RigidBody that they fetch, and its Sprites
 * node must be the root's first child.
 */
namespace Sunmantle.Scenes;

/// <summary>Lord Vorun's two forms and what they conjure. Each form's node is at the middle of its body.</summary>
public static class VorunTemplates
{
    private const float HalfHeight = 3.5f;
    private const float Width = 3.6f;
    private const float BeamLength = 90;

    // A flame that runs along the floor has met a wall by then.
    private const float FloorFlameTime = 2.2f;

    public static readonly Template MagicBall = Shots.Straight("FinalBossBall", "shots/magic", fire: true);

    // The blades come from above only, so that running on is always a way out.
    public static readonly Template BarrerCircle = Circle("BarrerCircle", isBig: false, radius: 10, [50, 90, 130]);
    public static readonly Template BigBarrerCircle = Circle("BigBarrerCircle", isBig: true, radius: 13, [46, 68, 90, 112, 134]);

    public static readonly Template FinalBossUltra = new("FinalBossUltra", root =>
    {
        // Hit part and boss refer to each other: AddForm needs the hit part before the boss
        // exists, so Boss is filled in once the boss is made.
        var hitPart = new BodyFBUltra();
        var figure = root.AddForm("bosses/vorun/ultra", hitPart);
        var laser = root.AddChild("Laser", -1.3f, -2.4f).WithHitBox(Tags.EnemyAttack, BeamLength, 1.2f);
        laser.Get<Collider>().Enabled = false;
        var beam = laser.AddChild("Beam");
        // Stretched by the same 90 as the hit box is long, so a change of BeamLength alters both.
        beam.LocalScale = new(BeamLength, 1);
        beam.AddFigure("bosses/vorun/laser", Planes.BehindGround);

        // The main emitter points down from 1 above the feet, and the two side ones point left and
        // right along the floor. Index 0 must stay the left one, because the next line sets the
        // direction flags by index.
        var emitter = root.AddChild("FlameEmiter", 0, -2.5f).AddEmitter(270);
        emitter.FlameEmiterToSides = [root.AddChild("ToLeft").AddEmitter(180), root.AddChild("ToRight").AddEmitter(0)];
        emitter.FlameEmiterToSides[0].ToLeft = emitter.FlameEmiterToSides[1].ToRight = true;
        hitPart.Boss = root.Add(new FinalBossUltra
        {
            Anim = figure,
            Body = root.Get<RigidBody>(),
            Burst = MonsterParts.Burst,
            TransformationEffect = BossParts.Flash(null),
            Voice = root.AddVoice("final"),
            Hide = figure.Node.Child("Body"),
            FloorCheck3 = root.AddChild("FloorCheck3", 0, -HalfHeight - 0.3f),
            BarrerCircle = BarrerCircle,
            BigBarrerCircle = BigBarrerCircle,
            FlameEmiter = emitter,
            Laser = laser,
            CastSound = root.Sound("world/teleport"),
            FlameSound = root.Sound("hazards/flame-1"),
            LaserSound = root.Sound("bosses/snake-laser"),
        });
    });

    /// <summary>
    /// The spot is on the floor but the node is at the middle of the body, so it is lifted by 3.5
    /// to stand on its feet.
    /// </summary>
    [MapClass(Lift = HalfHeight)]
    public static readonly Template WarriorBoss = new("WarriorBoss", root =>
    {
        var hitPart = new BodyWarriorBoss();
        var figure = root.AddForm("bosses/vorun/warrior", hitPart);
        // The sight is centred on the boss, so it notices the hero up to 8.5 away on either side.
        root.AddSight(17, 2 * HalfHeight);
        hitPart.Boss = root.Add(new WarriorBoss
        {
            Anim = figure,
            Body = root.Get<RigidBody>(),
            Burst = MonsterParts.Burst,
            TransformationEffect = BossParts.Flash(FinalBossUltra),
            Voice = root.AddVoice("warrior"),
            ColliderAttack = root.AddWeapon(6, 6, -4.6f, -0.5f),
            FloorCheck = root.AddChild("FloorCheck", -Width / 2 - 0.6f, 1 - HalfHeight),
            FloorCheck2 = root.AddChild("FloorCheck2", Width / 2 + 0.6f, 1 - HalfHeight),
            DownShootPoint = root.Child(0).AddChild("DownShootPoint", -2.6f, 1.4f - HalfHeight),
            Attack03 = root.Child(0).AddChild("Attack03", 0, 2.6f - HalfHeight),
            MagicBall = MagicBall,
            CastSound = root.Sound("monsters/cast"),
        });
    });

    /// <summary>The final form leaps towards this point and hovers once it is higher.</summary>
    [MapClass]
    public static Node ArenaCenter(MapObject spot) => spot.Create("Center");

    private static Animator AddForm(this Node root, string picture, VorunBody hitPart)
    {
        root.Layer = Layers.Monster;
        // Written in full because the field FinalBossUltra in this class hides the type's short
        // name. Both forms fall with this same gravity.
        root.Add(new RigidBody { GravityScale = Game.FinalBossUltra.Gravity });
        root.AddSolid(Width, 2 * HalfHeight).Friction = 0;
        // The figure's origin is at the feet, 3.5 below the root. The Body child goes up again by
        // as much, which puts the hit box back on the root's middle, 0.2 narrower than the solid
        // body on each side.
        var figure = root.AddChild("Sprites").AddChild("Figure", 0, -HalfHeight);
        figure.AddChild("Body", 0, HalfHeight).WithHitBox(Tags.EnemyAttack, Width - 0.4f, 2 * HalfHeight).Add(hitPart);
        return figure.AddFigure(picture, Planes.Monsters);
    }

    private static FlameEmiterFBoss AddEmitter(this Node place, float angle)
    {
        // The pool and TimeLife share one duration, so change them together.
        var emitter = place.Add(new FlameEmiterFBoss { Flames = place.AddFlamePool(FloorFlameTime), TimeLife = FloorFlameTime });
        emitter.StartPoint.LocalAngle = angle;
        return emitter;
    }

    private static Template Circle(string name, bool isBig, float radius, float[] angles) => new(name, circle =>
    {
        circle.AddChild("Rune").AddFigure("bosses/vorun/rune", Planes.Objects);
        foreach (var angle in angles)
        {
            // With radius 10, the angles 50, 90 and 130 give about (6.4, 7.7), (0, 10) and (-6.4,
            // 7.7). The hero's half height is then added to each, so the arc's centre lies that
            // far above the rune.
            var place = Angles.Direction(angle) * radius;
            var blade = circle.AddChild("BarrierElement", place.X, place.Y + HeroTemplates.HalfHeight);
            var picture = isBig ? "bosses/vorun/blade#big" : "bosses/vorun/blade#small";
            blade.AddChild("RotationCenter").AddSprite(picture, Planes.Effects);
            blade.Add(new RigidBody { GravityScale = 0, Mass = isBig ? 2 : 1 });
            blade.Tag = Tags.EnemyAttack;
            blade.AddRoundTrigger(isBig ? 0.75f : 0.5f);
            // Small blades can be destroyed and big ones cannot; the big ones are also twice as
            // heavy and half as wide again.
            blade.Add(new BarrierElement { Burst = MonsterParts.Burst, IsBig = isBig, IsDestructible = !isBig });
        }
    });
}
