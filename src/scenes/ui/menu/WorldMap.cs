/*
 * Describes the three worlds and draws their maps for both menus. A caller first takes a page from
 * AddPage, which paints the map, the trail and the heading, and then puts a stop for each level on
 * it with AddStop. AddMarks fills a stop with its symbols and number. Places count from 0 and
 * index Stops, so the trail and the stops share the same points.
 */
namespace Sunmantle.Scenes;

/// <summary>A world as the menus show it: its name, its painted map, and where on it each level lies.</summary>
internal sealed record WorldMap(World World, string Name, (string Title, float X, float Y)[] Stops)
{
    private const float StepLength = 21;
    private const float MarkSpacing = 23;
    private const float MarkScale = 0.29f;

    /// <summary>
    /// The order is the world's index in both menus. A world needs a stop for each place up to and
    /// including LevelNumbers.BossPlace, since AddPage reads that far and a shorter list would
    /// throw.
    /// </summary>
    public static IReadOnlyList<WorldMap> All { get; } =
    [
        new(World.Forest, "The Forest",
        [
            ("First steps", -520, -180), ("Treetops", -460, 0), ("Under the hill", -290, 60), ("The lake", -260, -120),
            ("Keep up!", -100, -205), ("The quarry", 70, -140), ("Crossfire", 10, 40), ("The ruined shrine", 190, 80),
            ("Keys and doors", 270, -90), ("Heart of the forest", 450, -170), ("The giant beetle", 480, 40),
        ]),
        new(World.Mountain, "The Mountain",
        [
            ("The pass", -520, -205), ("The climb", -350, -150), ("Fire in the rock", -170, -210),
            ("The broken bridge", 20, -200), ("The goat's ledge", 260, -205), ("Many caves", 430, -110),
            ("The ropeway", 250, -20), ("The maze", 60, -40), ("Meltwater", -110, 30), ("The summit", 50, 135),
            ("The witch", 235, 185),
        ]),
        new(World.Fortress, "The Fortress",
        [
            ("The walls", -520, -200), ("The shaft", -430, -30), ("The furnace", -300, -200), ("The mill", -190, -60),
            ("The chapel", -20, 20), ("The pits", -10, -200), ("The armoury", 170, -140), ("The dungeon", 350, -205),
            ("The ramparts", 500, -60), ("The keep", 310, -5), ("Lord Vorun", 310, 170),
        ]),
    ];

    /// <summary>The painting with its heading, and the trail from level to level.</summary>
    public Node AddPage(Node parent)
    {
        var page = parent.AddScreen($"{World}");
        page.WithImage($"menus/map-{World.ArtName()}#map").Blocks = true;
        for (var place = 0; place < LevelNumbers.BossPlace; place++)
        {
            var (from, to) = (Spot(place), Spot(place + 1));
            // Rounding the count spreads the steps evenly. From "First steps" to "Treetops" it is
            // 189.7, so steps is 9 and the loop sets 8 pictures about 21.1 apart, leaving the ends
            // to the stops. A stretch that rounds to 0 or 1 gets none, so nothing is divided by 0.
            var steps = MathF.Round(Vector2.Distance(from, to) / StepLength);
            for (var step = 1; step < steps; step++)
            {
                var at = Vector2.Lerp(from, to, step / steps);
                page.AddImage("Step", "menus/marks#step", at.X, at.Y);
            }
        }

        page.AddHeading(Name, -340);
        return page;
    }

    public Node AddStop(Node page, int place, string sprite) =>
        page.AddImage($"Level{place + 1}", sprite, Stops[place].X, Stops[place].Y).Node;

    /// <summary>Adds the symbols and the prisoner, which must be the first children, and the level's number.</summary>
    public static void AddMarks(Node node, int place)
    {
        for (var mark = 0; mark <= SaveLoad.SymbolsPerLevel; mark++)
        {
            var picture = mark < SaveLoad.SymbolsPerLevel ? "symbol" : "prisoner";
            // The offset of 1.5 centres four marks, at x -34.5, -11.5, 11.5 and 34.5, so it has to
            // change if SymbolsPerLevel does.
            node.AddImage(picture, $"ui/items#{picture}", (mark - 1.5f) * MarkSpacing, -41).Scaled(MarkScale);
        }

        if (place == LevelNumbers.BossPlace)
            node.AddImage("Boss", "menus/marks#boss", 0, -12);
        else
            node.AddLabel("Number", $"{place + 1}", 34, 0, 3);
    }

    private Vector2 Spot(int place) => new(Stops[place].X, Stops[place].Y);
}
