/*
 * For each level, gathers the places where the hero may have to stand, leaves him idle at each one
 * for a while and reports the map cells where he lost life.
 */
namespace Sunmantle.Tests;

/// <summary>Wherever the game puts the hero down, or asks him to stop and read, he can stand and look around.</summary>
public sealed class SafeSpotTests
{
    private const float Rest = 12;

    public static TheoryData<string> Levels => [.. SceneNames.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NothingReachesTheStartACheckPointACaveMouthOrTheMerchant(string scene)
    {
        var level = TestGame.Open(scene);
        Vector2[] spots =
        [
            level.Hero.Node.Position,
            .. level.All<CheckPoint>().Select(checkPoint => checkPoint.Node.Position),
            .. level.All<CaveEntrance>().Select(cave => cave.PositionB.Position),
            .. level.All<Mercant>().Select(merchant => merchant.Node.Position + new Vector2(0, HeroTemplates.HalfHeight)),
        ];

        Assert.Empty(spots.Where(spot => IsHurtAt(scene, spot)).Select(level.Map.Grid.CellAt));
    }

    /// <summary>
    /// Opens the scene anew for each spot, so damage taken or traps set off at one cannot colour
    /// the result at the next.
    /// </summary>
    private static bool IsHurtAt(string scene, Vector2 spot)
    {
        var game = TestGame.Open(scene);
        var hero = game.Hero;
        hero.Node.Position = spot;
        game.Run(Rest);
        return hero.Life < Player.BasePoints;
    }
}
