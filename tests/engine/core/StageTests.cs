/*
 * Drives a Stage frame by frame and checks which callbacks its components get, in what order, and
 * which nodes are left. The tests hang Probe components on nodes, and the probes write into one
 * list of calls; comparing that list as a whole makes a missing, extra or misplaced call fail.
 * Removals and scene loads are asked for first and checked after RunFrame, because they take
 * effect within the frame and not on the call.
 */
namespace Sunmantle.Tests;

/// <summary>The life of nodes and components: start, lookups, removal, scene changes and faults.</summary>
public sealed class StageTests
{
    /// <summary>
    /// Shared by the tests and left unchanged; a test that needs other settings copies it using
    /// "with".
    /// </summary>
    private static readonly StageSetup Setup = new(new([new("Next", stage => stage.Create("Newcomer"))], []) { Text = Palette.Text });

    private readonly Stage stage = new(Setup);
    private readonly List<string> calls = [];

    [Fact]
    public void ComponentsStartOnceInOrderBeforeAnyFrameAndOnlyWhenShown()
    {
        var hidden = stage.Create("hidden");
        hidden.Active = false;
        Watch(hidden);
        Watch(stage.Create("plain"));
        // Starts go by Order, so -1 comes before 0, but frames keep the order of adding: plain,
        // then early.
        Watch(stage.Create("early"), order: -1);

        stage.RunFrame();
        Assert.Equal(["start early", "start plain", "frame plain", "frame early"], calls);

        hidden.Active = true;
        stage.RunFrame();
        // Hiding and showing a node that has already started must not start it again.
        hidden.Active = false;
        hidden.Active = true;
        stage.RunFrame();
        Assert.Single(calls, "start hidden");
    }

    [Fact]
    public void LookupsSeeShownNodesOldestFirstWhereverTheyHang()
    {
        var (older, newer, cart) = (stage.Create("Orc"), stage.Create("Orc"), stage.Create("Cart"));
        newer.Tag = older.Tag = "Enemy";
        var axe = newer.AddChild("Axe");
        // The cart is younger than both orcs, so a search that walked the tree from its roots
        // would now meet newer first.
        older.SetParent(cart);

        Assert.Same(older, stage.Find("Orc"));
        Assert.Equal([older, newer], stage.AllTagged("Enemy"));
        Assert.Same(axe, stage.Find("Orc/Axe"));

        // Hiding the cart hides older with it, so the stage skips it, while a direct call to Child
        // still finds it.
        cart.Active = false;
        Assert.Same(newer, stage.FindTagged("Enemy"));
        Assert.Same(older, cart.Child("Orc"));

        newer.Name = "Chief";
        Assert.Null(stage.Find("Orc"));
        Assert.Same(axe, stage.Find("Chief/Axe"));
        Assert.Contains("Chief", Assert.Throws<ContentException>(() => newer.Child("Shield")).Message);
    }

    [Fact]
    public void TheEarliestRemovalCountsAndTakesChildrenButNotRiders()
    {
        var raft = stage.Create("raft", new(5, 0));
        var (mast, rider) = (raft.AddChild("mast"), raft.AddChild("rider", 1, 2));
        rider.OutlivesParent = true;
        var probe = raft.Add(new Probe { Removed = () => calls.Add($"mast there: {mast.Exists()}") });

        // At 60 frames a second, 0.5 s is 30 frames. If a later request replaced the first, the
        // raft would outlast the loop.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.True(raft.Exists());
            raft.Remove(0.5f);
            stage.RunFrame();
        }

        Assert.Equal(["mast there: True"], calls);
        Assert.False(raft.Exists() || mast.Exists() || probe.Exists());
        Assert.Null(stage.Find("mast"));
        // The rider keeps its place in the world: (5, 0) + (1, 2) = (6, 2).
        Assert.Equal((null, new Vector2(6, 2)), (rider.Parent, rider.Position));
    }

    [Fact]
    public void ARemovalAskedForInARemovalCallbackHappensInTheSameFrame()
    {
        var (shadow, bat) = (stage.Create("shadow"), stage.Create("bat"));
        shadow.Remove(10);
        // The shadow is older than the bat, so a single pass from oldest to newest would already
        // have gone by it.
        bat.Add(new Probe { Removed = () => shadow.Remove() });
        bat.Remove();

        stage.RunFrame();

        Assert.False(shadow.Exists());
    }

    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(-2, 2, 30)]
    [InlineData(1, -1, 200)]
    [InlineData(-1, -1, 90)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float angle)
    {
        var parent = stage.Create("parent", new(3, -4));
        (parent.LocalScale, parent.LocalAngle) = (new(scaleX, scaleY), angle);
        var node = stage.Create("node", new(10, 2));
        (node.LocalScale, node.LocalAngle) = (new(-1, 1), 40);
        // The tip lies off the node's origin, so a wrong angle or a lost mirroring moves it even
        // where the node itself stands right.
        var tip = node.AddChild("tip", 2, 1);
        var tipBefore = tip.Position;

        // The null holder takes the node back to the top level, so errors in either direction
        // show.
        foreach (var holder in new[] { parent, null })
        {
            node.SetParent(holder);
            Assert.InRange(Vector2.Distance(tipBefore, tip.Position), 0, 1e-4);
            Assert.Equal(40, node.Angle, 1e-3);
            Assert.Equal(new(-1, 1), node.Scale);
        }
    }

    [Fact]
    public void ASceneLoadWaitsForTheFrameToEndAndSparesOnlySurvivors()
    {
        var (courier, local) = (stage.Create("courier"), stage.Create("local"));
        courier.SurvivesSceneLoad = true;
        Watch(courier.AddChild("letter"));
        local.Add(new Probe { Removed = () => calls.Add("local removed") });
        stage.Clock.Scale = 0;

        stage.LoadScene("Next");
        Assert.True(local.Exists());
        stage.RunFrame();
        stage.RunFrame();

        Assert.Equal(["courier", "letter", "Newcomer"], stage.Nodes.Select(node => node.Name));
        // The local node's OnRemove is not among the calls: a scene change drops nodes without it.
        Assert.Equal(["start letter", "frame letter"], calls);
        Assert.Throws<ContentException>(() => stage.LoadScene("Nowhere"));
    }

    [Fact]
    public void AFaultIsLoggedOnceWithItsPathInPlayAndEndsAnyOtherRun()
    {
        var host = new QuietHost();
        var forgiving = new Stage(Setup with { Host = host, ForgivesFaults = true });
        // The same fault goes into both stages; the one that does not forgive lets the exception
        // out of RunFrame.
        foreach (var game in new[] { stage, forgiving })
            game.Create("Orc").AddChild("Axe").Add(new Probe { Framed = () => throw new InvalidOperationException() });
        Watch(forgiving.Create("other"));

        forgiving.RunFrame();
        forgiving.RunFrame();

        Assert.StartsWith("Orc/Axe", Assert.Single(host.Messages));
        Assert.Equal(["start other", "frame other", "frame other"], calls);
        Assert.Throws<InvalidOperationException>(stage.RunFrame);
    }

    private void Watch(Node node, int order = 0) => node.Add(new Probe
    {
        Order = order,
        Started = () => calls.Add($"start {node.Name}"),
        Framed = () => calls.Add($"frame {node.Name}"),
    });
}
