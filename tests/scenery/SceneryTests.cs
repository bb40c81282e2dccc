/*
 * Starts small levels drawn as text and checks terrain and backdrops by what they draw or by the
 * state of their nodes. BackdropAlone draws only the background layers and returns the part of the
 * view that each quad covers, while ShownLayers picks the layers that are live. Tests that place
 * the camera by hand disable it first, or it could move away again before the layers follow.
 */
namespace Sunmantle.Tests;

/// <summary>Terrain and backdrops, as they reach the draw list.</summary>
public sealed class SceneryTests
{
    private const string Meadow = """
        ....................
        ....................
        ..P..a.....c..==....
        #######~~%%%%^######
        ####################
        """;

    public static TheoryData<string> Themes => [.. Theme.All.Keys];

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_backdrop_reaches_the_foot_of_the_view_from_anywhere_within_its_fill_budget(string theme)
    {
        // Counted in views: the areas of all slices are added, overlaps included, and divided by
        // the area of one view.
        const float MostScreenfuls = 3.3f;
        var game = new TestLevel("....\n.P..\n.#..\n....") { Properties = new { backdrop = theme } }.Start().RunFrames(2);
        game.Camera.Enabled = false;
        foreach (var place in new Vector2[] { new(90, 0), new(431, 160), new(-277, -160) })
        {
            game.Camera.Node.Position = place;
            var layers = BackdropAlone(game.RunFrames(1).Stage);

            Assert.InRange(layers.Sum(area =>
                area.Size.X * area.Size.Y) / (DrawList.ViewSize.X * DrawList.ViewSize.Y), 0.3f, MostScreenfuls);
            // Samples the bottom edge every 16 units, half a unit inside the view, so a gap
            // between slices or below them shows up.
            for (var x = 0.5f; x < DrawList.ViewSize.X; x += 16)
                Assert.Contains(layers, area => area.Contains(new(x, DrawList.ViewSize.Y - 0.5f)));
        }
    }

    [Fact]
    public void An_unknown_backdrop_is_a_mistake_in_the_map()
    {
        var mistake = Assert.Throws<ContentException>(() =>
            new TestLevel(Meadow) { Properties = new { backdrop = "swamp" } }.Start());
        Assert.Contains("swamp", mistake.Message);
    }

    [Fact]
    public void Only_the_layers_of_the_place_where_the_hero_is_are_shown_and_follow()
    {
        // The two caves lead to each other, and the keyboard edition lets Control.A enter the one
        // where the hero stands.
        var game = new TestLevel(Meadow) { Scene = "Level_C_001", Edition = Edition.Keyboard }
            .Put('a', "Cave", new { to = "c", entrance = true }).Put('c', "Cave", new { to = "a" }).Start().RunFrames(2);
        Assert.Equal(9, game.Camera.Clouds.Length);
        Assert.All(ShownLayers(game), layer => Assert.DoesNotContain("Cave", layer.Name));

        game.WalkTo('a').Run(0.2f).Tap(Control.A).Run(1.5f);
        // The position is copied before the camera moves, while the node stays live. Ten units of
        // camera must carry this layer seven.
        var (layer, before) = (ShownLayers(game)[0], ShownLayers(game)[0].X);
        game.Camera.Enabled = false;
        game.Camera.Node.X += 10;
        game.RunFrames(1);

        Assert.All(ShownLayers(game), shown => Assert.Contains("Cave", shown.Name));
        Assert.Equal(before + 7, layer.X, 0.01f);
    }

    [Fact]
    public void The_water_ripples_through_its_frames_and_drawing_allocates_nothing()
    {
        var (game, list) = (new TestLevel(Meadow).Start(), new DrawList());
        var surface = game.All<AnimWaterSurface>().Single();
        // The query is lazy, so one frame runs before each reading. Distinct keeps the order of
        // first appearance, which makes this a check of the sequence too.
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 30).Select(_ => game.RunFrames(1)).Select(_ => surface.Shown).Distinct());

        // The first drawing lets the list grow to its size and gets one-time work done; only the
        // second, into the cleared list, is measured.
        game.Stage.DrawWorld(list, game.Stage.Camera!.View);
        list.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Stage.DrawWorld(list, game.Stage.Camera.View);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Water_darkens_away_from_the_light_without_a_step_and_falls_where_it_is_open()
    {
        var grid = LevelMap.On(new TestLevel("""
            P...........
            #~~#######..
            #~~~~~~~~~~.
            #~~#######~~
            ############
            """).Start().Stage).Grid;
        var depths = new WaterDepths(grid);

        // Depth counts steps from lit water, diagonals included. Column 10 is open above and has
        // 0; from there it rises leftwards to 4 at column 6. From the left, the lit cell (2, 1)
        // reaches column 3 diagonally with 1, and the two sides meet without a jump.
        Assert.Equal([1, 1, 1, 2, 3, 4, 3, 2, 1, 0], Enumerable.Range(1, 10).Select(x => depths.At(x, 2)));
        // Cell (10, 2) has air above and to its right, and water below.
        Assert.Equal([(10, 2)], grid.Cells.Where(cell => grid.IsWaterfall(cell.Column, cell.Row)));
    }

    /// <summary>
    /// All returns hidden layers too, so the live ones have to be picked out.
    /// </summary>
    private static Node[] ShownLayers(TestGame game) =>
        [.. game.All<camarateste>().Where(layer => layer.IsLive).Select(layer => layer.Node)];

    // What each slice covers of the view.
    private static Box[] BackdropAlone(Stage stage)
    {
        var list = new DrawList();
        list.LookAt(stage.Camera!.View);
        foreach (var layer in stage.GetTagged(Tags.Background).Children)
            layer.Get<PanoramaRenderer>().Draw(list);
        // Each quad is cut to the view, so what lies outside does not count towards the fill.
        return
        [
            .. list.Quads.ToArray()
                .Select(quad => Box.UnitSquare.Transformed(quad.Placement))
                .Select(area => new Box(Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, DrawList.ViewSize))),
        ];
    }
}
