/*
 * Runs a stage with a wide floor for a number of frames and checks where bodies end up and which
 * contacts they report. Hero and Platform build the usual pieces, Run advances the stage, and a
 * ContactLog gives the contacts since it was last read. Many tests therefore read the log once
 * after settling, just to empty it. A step is 1/60 s, so speeds turn into distances by counting
 * frames.
 */
namespace Sunmantle.Tests;

/// <summary>Bodies, solids, triggers and casts over a floor whose top is at y = 0.</summary>
public sealed class PhysicsTests
{
    private readonly Stage stage = new(new(new([], []) { Collisions = Layers.Collisions, Text = Palette.Text }));

    public PhysicsTests()
    {
        var floor = stage.Create("floor");
        floor.Layer = Layers.Ground;
        // The outline runs counter-clockwise, and the box covers the same area.
        floor.Add(new OutlineCollider([[new(-50, -9), new(50, -9), new(50, 0), new(-50, 0)]], [new(new(-50, -9), new(50, 0))]));
    }

    [Fact]
    public void AFallingBodyComesToExactRestAndKeepsTouching()
    {
        var (body, log) = Hero(0, 40);
        Run(90);
        Assert.StartsWith("hit floor, touch floor, touch floor", log.Read());
        var rest = body.Node.Position;
        Run(600);
        // Compared without a tolerance: after ten seconds the body may not have crept at all.
        Assert.Equal((rest, Vector2.Zero), (body.Node.Position, body.Velocity));
        // Half the hero's height of 3, plus a gap of 0.015 that is kept to the ground.
        Assert.Equal(1.515f, rest.Y, 0.005f);
        Assert.DoesNotContain("part", log.Read());
    }

    [Theory]
    [InlineData(0, 8, false)]
    [InlineData(0, -8, false)]
    [InlineData(-4, 4, false)]
    [InlineData(4, -4, true)]
    public void ARiderStaysPutOnAMovingPlatform(float x, float y, bool kinematic)
    {
        var platform = Platform(30);
        var (body, log) = Hero(0, 32);
        // Gives the hero time to drop onto the platform; the seat noted below is meaningful only
        // once it rests there.
        Run(30);
        body.Node.SetParent(platform);
        var seat = body.Node.LocalPosition;
        log.Read();

        if (kinematic)
            platform.Add(new RigidBody { IsKinematic = true, Velocity = new(x, y) });
        else
            platform.Add(new Probe { Framed = () => platform.Position += new Vector2(x, y) * Clock.Step });
        for (var frame = 0; frame < 120; frame++)
        {
            Run(1);
            // The ride must not show up as the body's own velocity, and contact may not break for
            // a single frame.
            Assert.Equal(("touch platform", Vector2.Zero), (log.Read(), body.Velocity));
        }

        // 120 frames are 2 s, so a platform moving at (-4, 4) ends at (-8, 38).
        Assert.InRange(Vector2.Distance(platform.Position, new(2 * x, 30 + 2 * y)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(seat, body.Node.LocalPosition), 0, 0.01f);
    }

    [Fact]
    public void AFreeBodyIsNotDraggedAlongByAFreeParent()
    {
        var (rider, _) = Hero(0, 2);
        var (stone, _) = Hero(5, 2);
        // The stone covers 6 units in 60 frames, from 5 to 11; being its child must not move the
        // rider, which has a body of its own.
        rider.Node.SetParent(stone.Node);
        stone.VelocityX = 6;
        Run(60);
        Assert.Equal(11, stone.Node.X, 0.01f);
        Assert.Equal(0, rider.Node.X, 0.01f);
    }

    [Fact]
    public void AChangeOfLayerCountsInTheNextStepAndOnlyForWhomItConcerns()
    {
        var platform = Platform(10);
        var (hero, log) = Hero(0, 12);
        // Overlaps the hero, so this also shows that the two neither push nor report each other.
        var (monster, _) = Hero(0.5f, 12);
        monster.Node.Layer = Layers.Monster;
        Run(30);
        log.Read();

        platform.Layer = Layers.PassThrough;
        Run(1);
        Assert.Equal("part platform", log.Read());
        Assert.True(hero.VelocityY < 0);
        Run(60);
        Assert.Equal(0, Vector2.Distance(new(0, 1.515f), hero.Node.Position), 0.01f);
        // Platform centre 10, plus 0.2 to its top, 1.5 for half the body and the gap of 0.015.
        Assert.Equal(0, Vector2.Distance(new(0.5f, 11.715f), monster.Node.Position), 0.01f);
    }

    [Fact]
    public void ATriggerContactBeginsAndEndsWithSwitchingMovingAndRemoval()
    {
        var zone = stage.Create("zone", new(0, 10));
        zone.AddTrigger(2, 2);
        var log = zone.Add<ContactLog>();
        Run(1);
        // The box sits 1 to the right of its node and spans x from 0.5 to 1.5, against -1 to 1 for
        // the zone. Moving the node to 1 gives 1.5 to 2.5, which is clear of the zone; mirroring
        // it there gives -0.5 to 0.5, and half a turn puts it outside again.
        var blade = stage.Create("blade", new(0, 10)).AddTrigger(1, 1, 1);

        (Action Do, string Expected)[] steps =
        [
            (() => { }, "enter blade, stay blade"),
            (() => { }, "stay blade"),
            (() => blade.Enabled = false, "exit blade"),
            (() => blade.Enabled = true, "enter blade, stay blade"),
            (() => blade.Node.X = 1, "exit blade"),
            (() => blade.Node.LocalScale = new(-1, 1), "enter blade, stay blade"),
            (() => blade.Node.Angle = 180, "exit blade"),
            (() => log.Enabled = false, ""),
            (() => blade.Node.Angle = 0, ""),
            (() => log.Enabled = true, "stay blade"),
            (() => blade.Node.Remove(), "stay blade"),
            (() => { }, "exit blade"),
        ];
        // The steps build on each other, so their order matters. A log that is switched off misses
        // the start of a contact and later hears just "stay". A removed node still counts in the
        // step of that frame, so its "exit" comes one frame later.
        foreach (var (change, expected) in steps)
        {
            change();
            Run(1);
            Assert.Equal(expected, log.Read());
        }
    }

    [Fact]
    public void AnAncestorHearsOnlyOfMarkedCollidersAndABodyNeverMeetsItself()
    {
        var root = stage.Create("monster", new(0, -4));
        root.Add(new RigidBody { GravityScale = 0 });
        var log = root.Add<ContactLog>();
        // Both triggers lie wholly inside the floor and on top of each other. The weapon has no
        // ReportsTo, so the root hears of the floor once, through the sight, and nothing of the
        // pair.
        root.AddChild("weapon").AddTrigger(1, 1);
        root.AddChild("sight").AddTrigger(1, 1).ReportsTo = root;
        Run(1);
        Assert.Equal("enter floor, stay floor", log.Read());
    }

    [Fact]
    public void AForceActsForOneStepSurvivesAWriteAndIsLostInAPause()
    {
        var body = stage.Create("spark", new(0, 20)).Add(new RigidBody { Mass = 2, GravityScale = 0 });
        // 120 / 2 is an acceleration of 60, which adds 1 to the speed in one step: 3 + 1 = 4.
        body.AddForce(new(120, 0));
        body.Velocity = new(3, 0);
        Run(2);
        stage.Clock.Scale = 0;
        Run(1);
        // Comes after the paused frame but while Scale is still 0, and must leave no trace once
        // time goes on.
        body.AddForce(new(120, 0));
        stage.Clock.Scale = 1;
        Run(1);
        Assert.Equal(4, body.VelocityX, 1e-4f);
        // Of the four frames the paused one does not move the body, which leaves three steps at
        // speed 4.
        Assert.Equal(3 * 4 * Clock.Step, body.Node.X, 1e-4f);
    }

    [Theory]
    [InlineData(0, 1, 0.5f, -0.2f, true)]
    [InlineData(0, 1, 0.5f, 0.1f, false)]
    [InlineData(0, -3, 1, -4, true)]
    [InlineData(18, 10.9f, 22, 10.9f, true)]
    [InlineData(20.5f, 11.5f, 21.5f, 10.5f, false)]
    public void ALineCastMeetsTriggersAndWhatItStartsIn(float x, float y, float toX, float toY, bool meets)
    {
        // The line at height 10.9 cuts the disc, whose top is at 11. The slanting one touches the
        // corner (21, 11) of its bounding square but stays about 1.41 from the centre, outside the
        // radius of 1.
        var disc = stage.Create("disc", new(20, 10));
        disc.Layer = Layers.EnemyWall;
        disc.Add(new CircleCollider(1) { IsTrigger = true });
        Run(1);
        Assert.Equal(meets, stage.Physics.LineCast(new(x, y), new(toX, toY), Layers.MonsterWallMask));
        Assert.False(stage.Physics.LineCast(new(x, y), new(toX, toY), LayerMask.Of(Layers.Hero)));
    }

    [Fact]
    public void AFingerPressesTheColliderUnderIt()
    {
        stage.Create("camera", new(100, 0)).Add<Camera>();
        var sign = stage.Create("sign", new(110, 2));
        sign.AddTrigger(2, 2);
        var log = sign.Add<ContactLog>();
        Run(1);
        // Touches are measured from the middle of the view: this one lands at x = 100, well left
        // of the sign, and the next one on it. The second frame shows that a press is not
        // repeated.
        stage.Input.Report(new Touch(1, TouchPhase.Down, new(0, 60)));
        stage.Input.Report(new Touch(2, TouchPhase.Down, new(300, 60)));
        Run(2);
        Assert.Equal("press", log.Read());
    }

    private (RigidBody, ContactLog) Hero(float x, float y)
    {
        var node = stage.Create("hero", new(x, y));
        node.Layer = Layers.Hero;
        node.AddSolid(1.4f, 3).Friction = 0;
        return (node.Add(new RigidBody { GravityScale = 10 }), node.Add<ContactLog>());
    }

    private Node Platform(float y)
    {
        // The top is at y + 0.2, so a hero comes to rest at y + 1.715.
        var platform = stage.Create("platform", new(0, y));
        platform.Layer = Layers.Ground;
        platform.AddSolid(5, 0.4f);
        return platform;
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            stage.RunFrame();
    }
}
