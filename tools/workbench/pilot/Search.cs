/*
 * Searches best first through situations of the game, each with a bookmark to rewind to and a list
 * of moves not yet tried. Next takes the most promising one, plays its best move for real, and
 * weighs up where that ends by forecasting the moves from there. Priorities are in seconds, with
 * penalties for what has been tried often. The game itself is shared and is left wherever the last
 * attempt ended, so each step rewinds before it plays, and Record must mark a result before
 * anything rewinds.
 */
namespace Sunmantle.Workbench;

/// <summary>
/// Looks for moves that carry out one line of a route, most promising first. What has been tried often grows stale, so that
/// it tries other things and other times; when it is stuck, it asks the line before for another way of ending.
/// </summary>
internal sealed class Search
{
    private const int SliceFrames = 30;
    private const float OutcomeStaleness = 0.2f;
    private const float SliceStaleness = 0.04f;
    private const float TryStaleness = 0.03f;
    private const float DangerRegret = 0.7f;
    private const float UnarmedRegret = 0.3f;
    private const float LastHurtFactor = 1.3f;
    /// <summary>
    /// Smaller gains do not count, or a trickle of them would keep renewing the patience.
    /// </summary>
    private const float RealProgress = 0.1f;
    private const int FirstStepBack = 3000;
    private const int LostPatience = 25_000;

    // Long enough for a door that has just been told to open.
    private const int SurveyDelay = 30;

    private readonly Pilot pilot;
    private readonly Stage stage;
    private readonly RouteLine line;
    private readonly Goal goal;
    private readonly Situation start;
    /// <summary>
    /// Situations from which this line can be begun: the one given, then other endings of the line
    /// before.
    /// </summary>
    private readonly Queue<Situation> starts = [];
    private readonly PriorityQueue<Situation, float> open = new();
    private readonly Dictionary<(int, int, int), int> outcomeTries = [];
    private readonly Dictionary<int, int> sliceTries = [];
    private HeroModel? model;
    private DistanceField? distances;
    private float nearest = float.PositiveInfinity;
    /// <summary>
    /// Counted in frames rehearsed by the pilot, not in frames of the game, which go back with
    /// every rewind.
    /// </summary>
    private long lastProgress;
    private int stepBackAfter = FirstStepBack;

    public Search(Pilot pilot, RouteLine line, Situation start, Search? before)
    {
        (this.pilot, stage, this.line, this.start, Before, Furthest) = (pilot, pilot.Stage, line, start, before, start);
        // Keeps the chain short. When the search for line D is made, it can ask C and C can ask B,
        // but B no longer holds A.
        before?.Before?.Before = null;
        // GoalIn reads the level as it is now, so the game must stand at the start first.
        pilot.Rewinder.ReturnTo(start.Bookmark);
        goal = line.GoalIn(stage);
        starts.Enqueue(start);
    }

    /// <summary>The situation that came nearest to the goal.</summary>
    public Situation Furthest { get; private set; }

    public string Trouble =>
        IsCutOff ? "no chain of jumps leads there (too high, too far, or shut off)"
        : open.Count == 0 ? "whatever he does from there, he dies or is held for good"
        : goal.Disappointment;

    /// <summary>The chart knew no way when he set out. A door may open yet, but he is soon given up on.</summary>
    private bool IsCutOff { get; set; }

    private Search? Before { get; set; }

    /// <summary>Plays what did for this line last time.</summary>
    public Situation? Repeat(Leg? leg)
    {
        if (leg is not { Tape.Length: > 0 } || stage.Hero is null)
            return null;

        // Nothing rewinds here: the game must still be at the start, where the constructor left
        // it, so this has to come before Next.
        var attempt = new Attempt(stage, goal, 0);
        attempt.Replay(leg.Tape);
        // The old keys may meet a changed level. They count only if they reach the goal with no
        // more hurts than they had then.
        return attempt is { MetGoal: true, IsLost: false } && attempt.Hurts <= leg.Hurts
            ? Record(Restarted(start), attempt)
            : null;
    }

    /// <summary>A way to the goal that has not been returned before, or null.</summary>
    public Situation? Next(int patience = int.MaxValue)
    {
        lastProgress = pilot.FramesRehearsed;
        while (pilot.FramesRehearsed - lastProgress < Math.Min(patience, IsCutOff ? LostPatience : goal.Patience))
        {
            if (starts.TryDequeue(out var next))
            {
                if (SetOut(next))
                    return next;
            }
            else if (open.Count == 0 || pilot.FramesRehearsed - lastProgress > stepBackAfter)
            {
                // Without progress the wait grows by half each time, from 3000 to 4500 to 6750
                // frames, so that the line before is asked less and less. NoteProgress sets it
                // back.
                stepBackAfter += stepBackAfter / 2;
                if (Before?.Next(FirstStepBack) is { } other)
                    starts.Enqueue(other);
                else if (open.Count == 0)
                    return null;
            }
            else if (TryBest() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The empty tape adds no frames, so the time stays the same while LineFrame starts afresh for
    /// this line. Hurts and debt carry over.
    /// </summary>
    private static Situation Restarted(Situation from) =>
        new(from, [], from.Bookmark, null) { LineFrame = from.Frame, Hurts = from.Hurts, Debt = from.Debt };

    /// <summary>
    /// Cells are 0.8 wide, 1 high and 30 frames long: (4.1, 2.5) at frame 95 gives (5, 2, 3). Floor
    /// keeps -0.5 and 0.5 apart, which a bare cast would put together.
    /// </summary>
    private static (int, int, int) OutcomeOf(Vector2 center, int frame) =>
        ((int)MathF.Floor(center.X * 1.25f), (int)MathF.Floor(center.Y), frame / SliceFrames);

    /// <returns>Whether there is nothing left to do.</returns>
    private bool SetOut(Situation from)
    {
        pilot.Rewinder.ReturnTo(from.Bookmark);
        if (goal.IsMet(0))
            return true;

        if (stage.Hero is not null)
        {
            // The survey is made once, from the first start with a hero, and serves all later
            // ones.
            model ??= Prepare(from);
            Open(Restarted(from));
        }

        return false;
    }

    private HeroModel Prepare(Situation from)
    {
        // Taken before the waiting below, during which the hero may move.
        var (flight, zone) = (Flight.Of(stage.Hero!), goal.Zone);
        for (var frame = 0; frame < SurveyDelay; frame++)
            stage.Play(Keys.None);

        var terrain = Survey.Of(stage, throughBarriers: false, goal.UsesArrows);
        distances = goal.IsCharted ? new(pilot.ChartOf(terrain), zone!.Value, goal.MustStand) : null;
        // Without a chart the comparison with null is false, so he is not cut off.
        IsCutOff = distances?.At(flight) >= DistanceField.Lost;
        // Ignoring barriers, the chart can still say which way is nearer, in case one opens.
        if (IsCutOff)
            distances = new(pilot.ChartOf(Survey.Of(stage, throughBarriers: true, goal.UsesArrows)), zone!.Value, goal.MustStand);
        pilot.Rewinder.ReturnTo(from.Bookmark);
        return new(distances?.Chart.Terrain ?? terrain);
    }

    /// <returns>A situation at the goal, when its turn has come. Only those are queued without options.</returns>
    private Situation? TryBest()
    {
        open.TryDequeue(out var from, out var promised);
        if (from!.Options.Count == 0)
            return from;

        var (index, priority) = BestOption(from);
        // Tries made since it was queued may have made it staler. It then goes back with its
        // present priority, and no frame is played. The small margin absorbs rounding.
        if (priority > promised + 1e-3f)
        {
            open.Enqueue(from, priority);
            return null;
        }

        var option = from.Options[index];
        from.Options.RemoveAt(index);
        from.Staleness += TryStaleness;
        outcomeTries[option.Outcome] = outcomeTries.GetValueOrDefault(option.Outcome) + 1;
        sliceTries[from.Frame / SliceFrames] = sliceTries.GetValueOrDefault(from.Frame / SliceFrames) + 1;

        pilot.Rewinder.ReturnTo(from.Bookmark);
        var attempt = new Attempt(stage, goal, from.Frame - from.LineFrame);
        attempt.Play(option.Move, option.IsArmed && goal.HurtCost > 0);
        // The extra frame makes even an empty attempt use up patience, so that Next comes to an
        // end.
        pilot.FramesRehearsed += attempt.Tape.Count + 1;
        if (attempt.HasSwung)
            from.Options.Add(option with { IsArmed = false, Regret = option.Regret + UnarmedRegret });
        // The old priority may now be too low, which the check above puts right at its next turn.
        // Without options it must stay out, or it would pass for a situation at the goal.
        if (from.Options.Count > 0)
            open.Enqueue(from, promised);
        if (!attempt.IsLost)
            Follow(Record(from, attempt), attempt, option);
        return null;
    }

    // A way to the goal that costs a life waits its turn like any other situation.
    private void Follow(Situation reached, Attempt attempt, Situation.Option option)
    {
        if (attempt.MetGoal)
        {
            // An unhurt arrival comes out first at the next turn. A hurt one has no estimate left,
            // but its debt and time let cheaper ways go ahead.
            open.Enqueue(reached, attempt.Hurts > 0 ? Standing(reached) : float.NegativeInfinity);
            return;
        }

        if (stage.Hero is not { Win: false } hero)
            return;

        var outcome = OutcomeOf(hero.Node.Position, reached.Frame);
        // TryBest has already counted the expected outcome, so only a different one is added here.
        if (outcome != option.Outcome)
            outcomeTries[outcome] = outcomeTries.GetValueOrDefault(outcome) + 1;
        // The first to arrive in a cell pays nothing, the third 0.4.
        reached.Staleness = OutcomeStaleness * (outcomeTries[outcome] - 1);
        Open(reached);
    }

    private Situation Record(Situation from, Attempt attempt)
    {
        var hurtCost = attempt.Hurts * goal.HurtCost * (stage.Hero is { Life: <= 1 } ? LastHurtFactor : 1);
        return new(from, [.. attempt.Tape], pilot.Rewinder.Mark(), line)
        {
            LineFrame = from.LineFrame,
            Hurts = from.Hurts + attempt.Hurts,
            Debt = from.Debt + hurtCost - attempt.Reward,
        };
    }

    /// <summary>Weighs up a situation, which must be the one that the game is in, and queues it.</summary>
    private void Open(Situation situation)
    {
        var (flight, frames) = (Flight.Of(stage.Hero!), situation.Frame - situation.LineFrame);
        var isCarried = stage.Hero!.Node.Parent is not null;
        // The one model serves all situations, so zone and surroundings are renewed before each
        // round of forecasts.
        model!.Zone = goal.Zone;
        Survey.LookAround(stage, flight.Center, model);
        foreach (var move in goal.MovesFrom(flight))
        {
            var forecast = model.Try(flight, move);
            // Where passing through is enough, the move counts up to its entry into the zone: 25
            // frames of 40, say, but all 40 if he must stand.
            var duration = forecast.ZoneFrame >= 0 && !goal.MustStand ? forecast.ZoneFrame : forecast.Frames;
            var total = Chart.Cost(move, forecast, duration) + goal.Estimate(forecast, distances, frames + forecast.Frames);
            var risk = forecast.MeetsDanger && goal.HurtCost > 0 ? DangerRegret : 0;
            situation.Options.Add(new(move, total + risk, OutcomeOf(forecast.End.Center, situation.Frame + forecast.Frames)));
        }

        var standing = goal.Estimate(new(flight, 0, -1, false, false, isCarried), distances, frames);
        // MovesFrom must yield at least one move, since Min throws on an empty list.
        var moving = situation.Options.Min(option => option.Regret);
        situation.Estimate = flight.Phase == Phase.Standing ? MathF.Min(standing, moving) : moving;
        // Until here Regret held the whole cost. Totals of 3.0 and 3.4 with an estimate of 3.0
        // become 0 and 0.4.
        for (var i = 0; i < situation.Options.Count; i++)
            situation.Options[i] = situation.Options[i] with { Regret = situation.Options[i].Regret - situation.Estimate };
        open.Enqueue(situation, BestOption(situation).Priority);
        NoteProgress(situation);
    }

    private void NoteProgress(Situation situation)
    {
        // Debt counts too, so getting nearer by taking a costly hurt is no progress.
        if (situation.Estimate + situation.Debt >= nearest - RealProgress)
            return;

        (nearest, Furthest) = (situation.Estimate + situation.Debt, situation);
        (lastProgress, stepBackAfter) = (pilot.FramesRehearsed, FirstStepBack);
    }

    private (int Index, float Priority) BestOption(Situation situation)
    {
        var (best, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < situation.Options.Count; i++)
        {
            var regret = situation.Options[i].Regret;
            // The penalty can only add, so an option that is already no better skips the lookup.
            if (regret < least)
                regret += OutcomeStaleness * outcomeTries.GetValueOrDefault(situation.Options[i].Outcome);
            if (regret < least)
                (best, least) = (i, regret);
        }

        var staleness = situation.Staleness + SliceStaleness * sliceTries.GetValueOrDefault(situation.Frame / SliceFrames);
        return (best, Standing(situation) + staleness + least);
    }

    /// <summary>
    /// Time already spent is weighted by the goal's haste. At zero, a late situation ranks level
    /// with an early one that has as much left to do.
    /// </summary>
    private float Standing(Situation situation) =>
        situation.Estimate + situation.Debt + goal.Haste * situation.Frame * Clock.Step;
}
