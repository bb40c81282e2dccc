namespace Sunmantle.Workbench;

/// <summary>
/// How a person whose fingers are a little late fares along a route. In a stretch of it every change of a key comes 1 to 6
/// frames after the pilot's; he sees what came of that only a reaction time later, and then the pilot takes over from wherever
/// he is and finishes the line and the next. Deaths and hits are counted against the pilot's own timing over the same lines.
/// </summary>
public sealed class Fairness(Playthrough playthrough)
{
    public const int StretchFrames = 3 * Clock.FramesPerSecond;
    public const int ReactionFrames = 12;
    private const int LatestEdge = 6;

    private readonly Plan plan = playthrough.Plan;

    /// <summary>Where the stretches start: evenly along the route, each with its reaction time before the level ends.</summary>
    public IEnumerable<int> Starts(int count)
    {
        var room = Math.Max(plan.Tape.Count() - StretchFrames - ReactionFrames, 1);
        return Enumerable.Range(0, count).Select(index => (int)((index + 0.5) * room / count));
    }

    /// <summary>Plays one stretch late once for each jitter, each time from the same moment of the pilot's game.</summary>
    public Stretch Try(int start, IEnumerable<int> jitters)
    {
        var tape = plan.Tape.ToArray();
        var takeOver = Math.Min(start + StretchFrames + ReactionFrames, tape.Length);
        var (leg, legStart) = LegAt(takeOver);
        var lines = plan.Legs.Skip(leg).Take(2).ToList();
        var end = legStart + lines.Sum(line => line.Tape.Length);

        var stage = playthrough.Open();
        foreach (var keys in tape[..start])
            stage.Play(keys);
        var (line, tile, rewinder) = (plan.Legs[LegAt(start).Index].Line.Text, TileOf(stage), new Rewinder(stage));
        var before = rewinder.Mark();
        var control = new Hurts(stage);
        foreach (var keys in tape[start..end])
            control.Play(keys);

        List<Trial> trials = [];
        foreach (var jitter in jitters)
        {
            rewinder.ReturnTo(before);
            trials.Add(Late(stage, Late(tape, start, takeOver, new(jitter)), lines, takeOver - legStart, control.Count));
        }

        return new(start, line, tile, control.Count, trials);
    }

    /// <summary>The tape as a person late on every key would play it from one frame to another.</summary>
    /// <returns>The keys for those frames.</returns>
    public static Keys[] Late(Keys[] tape, int from, int to, RandomSource dice)
    {
        var late = new Keys[to - from];
        for (var bit = 0; bit < 16; bit++)
        {
            var key = (Keys)(1 << bit);
            var (down, filled, moved) = ((from > 0 ? tape[from - 1] : Keys.None) & key, from, from - 1);
            for (var frame = from; frame < to && filled < to; frame++)
            {
                if (!(tape[frame] ^ (frame > 0 ? tape[frame - 1] : Keys.None)).HasFlag(key))
                    continue;

                moved = Math.Min(Math.Max(frame + dice.Range(1, LatestEdge + 1), moved + 1), to);
                for (; filled < moved; filled++)
                    late[filled - from] |= down;
                down ^= key;
            }

            for (; filled < to; filled++)
                late[filled - from] |= down;
        }

        return late;
    }

    private static string TileOf(Stage stage)
    {
        if (stage.Hero is not { } hero)
            return "";

        var (column, row) = LevelMap.On(stage).Grid.CellAt(hero.Node.Position - new Vector2(0, Flight.HalfHeight));
        return $"{column} {row}";
    }

    private Trial Late(Stage stage, Keys[] late, List<Leg> lines, int intoLine, int controlHurts)
    {
        var trial = new Hurts(stage);
        foreach (var keys in late)
            trial.Play(keys);
        if (trial.HasDied || stage.Hero is not { Win: false })
            return new(trial.HasDied, false, trial.Count - controlHurts, trial.FirstAt);

        var suggestion = new Plan([lines[0] with { Tape = lines[0].Tape[Math.Min(intoLine, lines[0].Tape.Length)..] }, .. lines.Skip(1)]);
        var correction = new Pilot(stage).Plan(lines.Select(leg => leg.Line), suggestion);
        foreach (var keys in correction.Tape)
            trial.Play(keys);
        return new(trial.HasDied, correction.Failure is not null, trial.Count - controlHurts, trial.FirstAt);
    }

    private (int Index, int Start) LegAt(int frame)
    {
        var start = 0;
        for (var index = 0; index < plan.Legs.Count; index++)
        {
            if (start + plan.Legs[index].Tape.Length > frame)
                return (index, start);
            start += plan.Legs[index].Tape.Length;
        }

        return (plan.Legs.Count - 1, start - plan.Legs[^1].Tape.Length);
    }

    /// <summary>Counts the hero's hurts while keys are played.</summary>
    private sealed class Hurts(Stage stage)
    {
        private Player? hero = stage.Hero;
        private float life = stage.Hero?.Life ?? 0;

        public int Count { get; private set; }

        public bool HasDied { get; private set; }

        /// <summary>The tile where he was first hurt.</summary>
        public string? FirstAt { get; private set; }

        public void Play(Keys keys)
        {
            stage.Play(keys);
            if (stage.Hero is { } current && current == hero && current.Life < life)
            {
                Count++;
                HasDied |= current.Life <= 0;
                FirstAt ??= TileOf(stage);
            }

            (hero, life) = (stage.Hero, stage.Hero?.Life ?? 0);
        }
    }
}
