namespace Sunmantle.Workbench;

/// <summary>A moment that the search has reached, how it got there, and what is left to try from it.</summary>
internal sealed class Situation(Situation? previous, Keys[] tape, Bookmark bookmark, RouteLine? line)
{
    public Situation? Previous => previous;

    /// <summary>The keys since the previous one.</summary>
    public Keys[] Tape => tape;

    public Bookmark Bookmark => bookmark;

    /// <summary>The line that he was following.</summary>
    public RouteLine? Line => line;

    public int Frame { get; } = (previous?.Frame ?? 0) + tape.Length;

    /// <summary>When he set about the line that he follows from here.</summary>
    public int LineFrame { get; init; }

    public int Hurts { get; init; }

    /// <summary>What hurts have cost so far, less what blows have earned.</summary>
    public float Debt { get; init; }

    /// <summary>The seconds still to go.</summary>
    public float Estimate { get; set; }

    /// <summary>Grows with every try from here, and with every other situation that is much the same.</summary>
    public float Staleness { get; set; }

    public List<Option> Options { get; } = [];

    /// <summary>This one and all before it, latest first.</summary>
    public IEnumerable<Situation> History()
    {
        for (var situation = this; situation is not null; situation = situation.Previous)
            yield return situation;
    }

    /// <param name="Regret">How much worse than the estimate it is expected to turn out.</param>
    /// <param name="Outcome">Where and when it is expected to end.</param>
    public readonly record struct Option(Move Move, float Regret, (int, int, int) Outcome, bool IsArmed = true);
}
