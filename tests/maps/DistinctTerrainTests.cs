namespace Sunmantle.Tests;

/// <summary>No level is another's rooms pasted again: a player should tell any two apart from their maps alone.</summary>
public class DistinctTerrainTests
{
    // A screenful of terrain, roughly: what a player would recognise as the same place.
    private const int StretchColumns = 16;
    private const int StretchRows = 12;

    // A few shared stretches are chance (a plain floor under open sky); more than this is a copied room.
    private const int MostSharedStretches = 12;

    [Fact]
    public void NoTwoScenesShareMoreThanADozenStretchesOfTerrain()
    {
        var assets = new TestGame(new(GameCatalog.Instance)).Stage.Assets;
        var grids = SceneNames.Levels.ToDictionary(scene => scene, scene => MapFile.Of(assets, scene).Grid);
        var tiled = grids.ToDictionary(map => map.Key, map => Stretches(map.Value, StretchColumns, StretchRows));
        var anywhere = grids.ToDictionary(map => map.Key, map => Stretches(map.Value, 1, 1).ToHashSet());

        // A copied room need not sit at the same offset in both maps.
        var copies =
            from first in SceneNames.Levels.Index()
            from second in SceneNames.Levels.Skip(first.Index + 1)
            let shared = Math.Max(tiled[first.Item].Count(anywhere[second].Contains), tiled[second].Count(anywhere[first.Item].Contains))
            where shared > MostSharedStretches
            select $"{first.Item} and {second} share {shared} stretches";

        var found = copies.ToList();
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>
    /// The stretches that start every so many cells, leaving out those of one kind of cell throughout (solid rock, open sky).
    /// </summary>
    private static List<string> Stretches(TerrainGrid grid, int columnStep, int rowStep)
    {
        var found = new List<string>();
        for (var left = 0; left + StretchColumns <= grid.Width; left += columnStep)
        {
            for (var top = 0; top + StretchRows <= grid.Height; top += rowStep)
            {
                var cells = new char[StretchColumns * StretchRows];
                for (var i = 0; i < cells.Length; i++)
                    cells[i] = (char)(grid[left + i % StretchColumns, top + i / StretchColumns] & ~TerrainKind.MonsterWall);
                if (cells.Distinct().Skip(1).Any())
                    found.Add(new string(cells));
            }
        }

        return found;
    }
}
