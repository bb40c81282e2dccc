/*
 * Draws small maps and checks where the hero stands, passes, is hurt or swims, as well as the
 * ground collider that the set-up builds.
 */
namespace Sunmantle.Tests;

/// <summary>The hero on a map's ground and ledges.</summary>
public class TerrainTests
{
    [Theory]
    [InlineData("=====")]
    [InlineData("a...a")]
    public void TheHeroJumpsUpThroughAOneWayPlatformAndDropsBackDown(string platform)
    {
        var level = new TestLevel($"""
            .........
            ..{platform}..
            .........
            .........
            ....P....
            #########
            """);
        // A map with the letter a gets its platform from a Plank zone between the two letters;
        // otherwise the row of = signs is the platform.
        var game = (platform.Contains('a') ? level.Zone('a', "Plank") : level).Start().Run(0.2f);
        var floor = game.Feet.Y;

        game.Tap(Control.Up, 0.5f).Run(1);
        // The platform is row 1 of the map, counted from 0, and the ground is row 5, so their tops
        // lie four tiles apart.
        Assert.Equal(floor + 4 * TerrainGrid.TileSize, game.Feet.Y, 0.05f);

        game.Tap(Control.Down).Run(1);
        Assert.Equal(floor, game.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData("Level_A_002")]
    [InlineData("Level_B_003")]
    [InlineData("Level_C_004")]
    public void TheSetUpMakesTheGroundOfItsMaterialAndLeavesAMarkerForAMoment(string scene)
    {
        var game = new TestLevel("..P..\n#####") { Scene = scene }.Start();
        var root = game.Map.Node;

        Assert.Same(root, game.Stage.Get("LevelPrefabCreator(Clone)").Get<LPCreator>().Level);
        var ground = root.Child(TileMapNames.Ground).Child(TileMapNames.Collision).Get<Collider>();
        Assert.Equal("SimpleMaterial", ground.Material?.Name);
        Assert.Null(game.Run(0.25f).Stage.Find("LevelPrefabCreator(Clone)"));
    }

    [Fact]
    public void TheHeroRunsThroughMonsterWallsButNotOutOfTheMap()
    {
        var game = new TestLevel("""
            ....|....
            .P..|....
            ###%%%###
            """).Start();

        // Right stays held past the monster wall, so only the edge of the map is left to stop him.
        game.Hold(Control.Right).Run(2).Tap(Control.Up, 0.5f).Run(2);

        Assert.InRange(game.Map.Grid.Bounds.Max.X - game.Feet.X, 0.5f, 1);
    }

    [Fact]
    public void SpikesHurtOnlyWhenHeIsWellOnThemAndWaterIsSwumIn()
    {
        var game = new TestLevel("""
            ..........
            ......P.^.
            #~~~~#####
            #~~~~#####
            #~~~~#####
            ##########
            """).Start();
        var spikes = game.Map.Grid.Area(8, 1);

        game.WalkTo(spikes.Min.X - 0.8f);
        Assert.Equal(3, game.Hero.Life);
        game.WalkTo(spikes.Center.X);
        Assert.Equal(2, game.Hero.Life);
        // No assertion follows, because the wait itself looks for InWater.
        game.Hold(Control.Left).RunUntil(() => game.Hero.InWater);
    }
}
