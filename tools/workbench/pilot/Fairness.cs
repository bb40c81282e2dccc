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

    // How often the pilot tries again when a line's keys, played back, do not do what they did in its rehearsal.
    private const int Retries = 2;

    private readonly Plan plan = playthrough.Plan;
    private readonly int[] legStarts = StartsOf(playthrough.Plan);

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
        var last = Math.Min(LegAt(takeOver).Index + 1, plan.Legs.Count - 1);
        var end = legStarts[last] + plan.Legs[last].Tape.Length;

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
            trials.Add(Late(stage, start, Late(tape, start, takeOver, new(jitter)), control.Count));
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

    private Trial Late(Stage stage, int start, Keys[] late, int controlHurts)
    {
        var (trial, deeds, first) = (new Hurts(stage), new Deeds(stage), LegAt(start).Index);
        deeds.Begin(plan.Legs[first].Line);
        for (var frame = start; frame < start + late.Length; frame++)
        {
            for (var leg = first + 1; leg < plan.Legs.Count && legStarts[leg] <= frame; leg++)
            {
                if (legStarts[leg] == frame)
                    deeds.Begin(plan.Legs[leg].Line);
            }

            deeds.Play(trial, late[frame - start]);
        }

        if (trial.HasDied || stage.Hero is not { Win: false })
            return new(trial.HasDied, false, trial.Count - controlHurts, trial.FirstAt);

        // He takes over in the middle of a line, and finishes it and the next; but if the late keys left an earlier line
        // undone (a cave not entered, a rock still whole), he goes back for it first, and for everything after it.
        var (takeOver, takeOverAt) = LegAt(start + late.Length);
        var last = Math.Min(takeOver + 2, plan.Legs.Count);
        var undone = Enumerable.Range(first, takeOver - first)
            .FirstOrDefault(index => deeds.IsUndone(plan.Legs[index].Line), -1);
        var rest = plan.Legs[takeOver].Tape[Math.Min(start + late.Length - takeOverAt, plan.Legs[takeOver].Tape.Length)..];
        List<Leg> todo = undone >= 0
            ? [.. plan.Legs.Take(last).Skip(undone).Where(leg => !deeds.IsDone(leg.Line))]
            : [plan.Legs[takeOver] with { Tape = rest }, .. plan.Legs.Take(last).Skip(takeOver + 1)];
        return Correct(stage, trial, todo, controlHurts);
    }

    /// <summary>
    /// The pilot plans from where the late keys left him and plays what it found. Should a line with a lasting effect not
    /// come off when its keys are played again, he tries again from there, as a person would.
    /// </summary>
    private static Trial Correct(Stage stage, Hurts trial, List<Leg> todo, int controlHurts)
    {
        for (var attempt = 0; ; attempt++)
        {
            var correction = new Pilot(stage).Plan(todo.Select(leg => leg.Line), new(todo));
            var deeds = new Deeds(stage);
            var slipped = correction.Legs.Count;
            for (var index = 0; index < correction.Legs.Count && slipped == correction.Legs.Count; index++)
            {
                deeds.Begin(correction.Legs[index].Line);
                foreach (var keys in correction.Legs[index].Tape)
                    deeds.Play(trial, keys);
                if (deeds.IsUndone(correction.Legs[index].Line) && !trial.HasDied)
                    slipped = index;
            }

            var isStuck = correction.Failure is not null || slipped < correction.Legs.Count;
            if (correction.Failure is not null || !isStuck || attempt == Retries)
                return new(trial.HasDied, isStuck, trial.Count - controlHurts, trial.FirstAt);
            todo = [.. correction.Legs.Skip(slipped)];
        }
    }

    private static int[] StartsOf(Plan plan)
    {
        var starts = new int[plan.Legs.Count];
        for (var index = 1; index < starts.Length; index++)
            starts[index] = starts[index - 1] + plan.Legs[index - 1].Tape.Length;
        return starts;
    }

    /// <summary>The line whose keys are played in a frame; the last line for any frame after them.</summary>
    private (int Index, int Start) LegAt(int frame)
    {
        var index = Enumerable.Range(0, plan.Legs.Count)
            .FirstOrDefault(leg => legStarts[leg] + plan.Legs[leg].Tape.Length > frame, plan.Legs.Count - 1);
        return (index, legStarts[index]);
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

    /// <summary>Which lines with a lasting effect (a blow, a cave, a door, a fight) came off while their keys were played.</summary>
    private sealed class Deeds(Stage stage)
    {
        private readonly Dictionary<RouteLine, (Goal Goal, int Begun)> watched = [];
        private readonly HashSet<RouteLine> done = [];
        private int frames;

        public void Begin(RouteLine line)
        {
            if (!line.Lasts || watched.ContainsKey(line))
                return;

            try
            {
                watched[line] = (line.GoalIn(stage), frames);
            }
            catch (RouteException)
            {
                return;
            }

            Check();
        }

        public void Play(Hurts trial, Keys keys)
        {
            trial.Play(keys);
            frames++;
            Check();
        }

        public bool IsUndone(RouteLine line) => watched.ContainsKey(line) && !done.Contains(line);

        public bool IsDone(RouteLine line) => done.Contains(line);

        private void Check()
        {
            foreach (var (line, (goal, begun)) in watched)
            {
                if (!done.Contains(line) && goal.IsMet(frames - begun))
                    done.Add(line);
            }
        }
    }
}
