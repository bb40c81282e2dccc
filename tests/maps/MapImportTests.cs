/*
 * Checks the way from map text to a running level: the shapes made from cells, the placing and
 * grouping of objects, and the messages for faulty maps. TestLevel takes a small drawing and ties
 * its letters to classes; Start runs the level, Read stops at the map and ToTmx at the file's
 * text, so a test can step in at the stage it wants to spoil. Mistakes must surface as a
 * ContentException whose message leads to the faulty spot.
 */
using CsCheck;

namespace Sunmantle.Tests;

/// <summary>From the text of a map to a level, and what is said of a bad one.</summary>
public class MapImportTests
{
    /// <summary>
    /// Nine columns, with the player in column 1, a in 4 and b in 7, standing on one row of ground.
    /// </summary>
    private const string Yard = """
        .P..a..b.
        #########
        """;

    [Fact]
    public void OutlinesAndBoxesEncloseExactlyTheChosenCells() => Gen.Bool.Array[7 * 6].Sample(solid =>
    {
        // The corner is away from zero so that a forgotten offset shows.
        var grid = new TerrainGrid(7, 6, [.. solid.Select(cell => cell ? TerrainKind.Ground : TerrainKind.None)], new(3, -5));
        var shapes = new CellShapes(grid, grid.IsSolid);
        // Pairs each corner with the next and the last with the first, which closes the outline.
        var edges = shapes.Outlines().SelectMany(outline => outline.Zip([.. outline[1..], outline[0]])).ToList();
        foreach (var (index, isSolid) in solid.Index())
        {
            var middle = grid.Area(index % 7, index / 7).Center;
            // Casts a ray to the right from the cell's middle and adds 1 for an edge going up
            // across it and -1 for one going down. A lone solid cell gives 1 from its right side;
            // inside a hole, the hole's near side and the outer border cancel to 0.
            var winding = edges
                .Where(edge => edge.First.X > middle.X && edge.First.Y > middle.Y != edge.Second.Y > middle.Y)
                .Sum(edge => Math.Sign(edge.Second.Y - edge.First.Y));
            Assert.Equal(isSolid ? 1 : 0, winding);
            // Exactly one box, so boxes may not overlap either.
            Assert.Equal(isSolid ? 1 : 0, shapes.Boxes().Count(box => box.Contains(middle)));
        }
    });

    [Fact]
    public void ObjectsStandWhereTheMapPutsThemAndGroupsHideTheirMembers()
    {
        // The object a names its parent b before b itself is put in.
        var game = new TestLevel(Yard) { Properties = new { cornerX = 100, cornerY = -40 } }
            .Put('a', "Key", new { parent = "b" })
            .Put('b', "Group", new { hidden = true })
            .Start();

        // The middle of column 7 is 7.5 tiles of 1.6 from the corner, so x = 112; y is one tile
        // below the corner, on top of the ground.
        Assert.Equal(new(100 + 7.5f * 1.6f, -41.6f), game['b'].Position);
        Assert.Equal((4, 0), game.Map.Grid.CellAt(game['a'].Position));
        Assert.False(game['a'].IsShown);
        game['b'].Active = true;
        Assert.True(game['a'].IsShown);
    }

    [Theory]
    [InlineData("Dragon", "", "object 2 \"a\" (Dragon): there is no such class")]
    [InlineData("MetalDoor", "opne=true", "unknown property \"opne\" (known: hidden, open, parent)")]
    [InlineData("MetalDoor", "open=ajar", "\"open\" is \"ajar\", not true or false")]
    [InlineData("Cave", "to=nowhere", "\"to\" refers to \"nowhere\", which is not in the map")]
    [InlineData("Cave", "", "lacks the property \"to\"")]
    [InlineData("Point", "parent=a", "would be its own ancestor")]
    [InlineData("CameraLimit", "", "must be a rectangle")]
    [InlineData("Decor", "sprite=world/nothing", "(Decor): ")]
    [InlineData("Player", "", "exactly one Player")]
    public void AMistakeNamesTheFileTheObjectAndWhatIsWrong(string mapClass, string property, string complaint)
    {
        // "open=ajar" becomes one property; an empty text has no "=" and gives none.
        var properties = property.Split('=') is [var name, var value]
            ? new Dictionary<string, MapValue> { [name] = new(value) }
            : [];
        var map = new TestLevel(Yard).Put('a', mapClass).Read();
        // Entry 0 is the player, so a is the second entry, the "object 2" of the first case.
        map = map with { Entries = [map.Entries[0], map.Entries[1] with { Properties = properties }] };
        var stage = new Stage(new(GameCatalog.Instance));

        var mistake = Assert.Throws<ContentException>(() => stage.Open(LevelScene.From(map, "Level_A")));

        Assert.StartsWith("test.tmx", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    }

    // On the ground, a ledge, a crate or a plank; a tile up; hanging or standing in the air; a window on a wall or before the
    // sky; a rock set into a gap in the ground or over it.
    [Theory]
    [InlineData("P.a.|####", "Prop", "", true)]
    [InlineData("P.a.|..=.|....|####", "Prop", "", true)]
    [InlineData("P.a.|..b.|####", "Prop", "", true)]
    [InlineData("P.a.|.kkk|....|####", "Prop", "", true)]
    [InlineData("P.a.|....|####", "Prop", "", false)]
    [InlineData("P.a.|....|....|####", "Decor", "banner", true)]
    [InlineData("P.a.|....|....|####", "Decor", "armour-stand", false)]
    [InlineData("P:a:|::::|....|####", "Decor", "window", true)]
    [InlineData("P.a.|::::|....|####", "Decor", "window", false)]
    [InlineData("P.........|###.a..###|###.....##|##########", "BreakableRock", "", true)]
    [InlineData("P.........|....a.....|###.....##|##########", "BreakableRock", "", false)]
    public void NothingStandsInTheAirUnlessItHangs(string terrain, string mapClass, string sprite, bool stands)
    {
        // A bar ends a row. In "P.a.|....|####" the row below a is empty, so a Prop there is
        // refused.
        var level = new TestLevel(terrain.Replace('|', '\n')) { Scene = "Level_C_001" }
            .Put('a', mapClass, sprite == "" ? null : new { sprite = $"decor/fortress#{sprite}" });
        // The letters b and k bring in the crate and the plank that other objects may stand on.
        level = terrain.Contains('b') ? level.Put('b', "Prop") : level;
        level = terrain.Contains('k') ? level.Zone('k', "Plank") : level;

        // Held back as a delegate so that the same call can either succeed or be caught.
        var start = () => level.Start();

        if (stands)
            start();
        else
            Assert.Contains($"({mapClass}): stands in the air", Assert.Throws<ContentException>(start).Message);
    }

    [Theory]
    [InlineData("</map>", "")]
    [InlineData("width=\"9\"", "width=\"8\"")]
    [InlineData("1,1,1<", "1,1,99<")]
    [InlineData("1,1,1<", "1,1,x<")]
    [InlineData("csv", "base64")]
    [InlineData("name=\"a\"", "name=\"P\"")]
    public void ABrokenFileIsRefusedByName(string good, string bad)
    {
        // Spoils one detail of a good file. Were that detail not in the text, nothing would
        // change, and the missing exception would fail the test.
        var text = new TestLevel(Yard).Put('a', "Point").ToTmx().Replace(good, bad);

        Assert.StartsWith("broken.tmx: ", Assert.Throws<ContentException>(() => TmxReader.Read("broken.tmx", text)).Message);
    }
}
