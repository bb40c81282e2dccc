namespace Sunmantle.Workbench;

/// <summary>Pictures of a playthrough.</summary>
internal static class RoutePictures
{
    private const float MapScale = 0.25f;
    private const int StripColumns = 130;
    private const int SheetColumns = 4;
    private const float SheetScale = 0.375f;

    // Further than this in one frame, he has not walked but been moved.
    private const float Leap = 5;

    /// <summary>What the player sees at some frames of a plan.</summary>
    public static List<Picture> At(Playthrough playthrough, Plan plan, IEnumerable<int> frames, float scale)
    {
        var wanted = frames.Select(frame => Math.Clamp(frame, 1, Math.Max(plan.Tape.Count(), 1))).ToHashSet();
        List<Picture> pictures = [];
        var last = playthrough.Open();
        _ = new Tally(last, plan.Tape.Take(wanted.Max()), stage =>
        {
            if (wanted.Contains((int)stage.Clock.Frame))
                pictures.Add(Picture.Of(stage, scale));
        });
        return pictures.Count > 0 ? pictures : [Picture.Of(last, scale)];
    }

    /// <summary>Screens at even steps in time, the last at the end of the plan.</summary>
    public static Picture Sheet(Playthrough playthrough, Plan plan, int count)
    {
        var total = plan.Tape.Count();
        var frames = Enumerable.Range(1, count).Select(screen => screen * total / count);
        return Picture.ContactSheet(At(playthrough, plan, frames, SheetScale), SheetColumns);
    }

    /// <summary>The whole map with the hero's track: red while he is hurt, and numbered where each line ends.</summary>
    public static Picture Map(Playthrough playthrough, Plan plan)
    {
        List<(Vector2 Place, bool IsHurt)> track = [];
        playthrough.Play(plan, game => track.Add(game.Hero is { } hero ? (hero.Node.Position, hero.TimeDamage > 0) : track[^1]));

        var stage = playthrough.Open();
        stage.RunFrame();
        MapPictures.HideBackdrops(stage);
        var grid = new TileGrid(LevelMap.On(stage).Grid.Bounds);
        var strips = MapPictures.Cut(new(Vector2.Zero, grid.Tiles), (int)MathF.Ceiling(grid.Tiles.X / StripColumns));
        return Picture.ContactSheet([.. strips.Select(tiles => MapPictures.Draw(stage, grid, tiles, MapScale, pen =>
        {
            Rulers.Draw(pen, grid, tiles);
            Trace(pen, plan, track);
        }))], columns: 1);
    }

    private static void Trace(Pen pen, Plan plan, List<(Vector2 Place, bool IsHurt)> track)
    {
        var steps = track.Zip(track.Skip(1));
        foreach (var (from, to) in steps.Where(step => Vector2.Distance(step.First.Place, step.Second.Place) is > 0 and < Leap))
            pen.Line(from.Place, to.Place, to.IsHurt ? Color.Red : Color.FromHex(0xFFE640), 2);

        var frame = 0;
        foreach (var leg in plan.Legs.Where(leg => leg.Tape.Length > 0))
            pen.Number(leg.Line.Number, track[(frame += leg.Tape.Length) - 1].Place);
    }
}
