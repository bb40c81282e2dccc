/*
 * Turns the lines of a score into timed notes in two passes. The constructor first reads every
 * line into musicians, phrases and a running order of sections, keeping each musician's line as it
 * stands. It then arranges the sections in order, expanding phrases into bars and having
 * Musician.Play add the notes to the musician. Performance reads Band, Bars, SecondsPerBar and
 * Hall afterwards.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>A piece of music, read from its text into the notes of each musician.</summary>
public sealed class Score
{
    private readonly Dictionary<string, Musician> band = [];
    private readonly Dictionary<string, string[]> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> form = [];

    public Score(SoundLine[] lines, Dictionary<string, Instrument> instruments)
    {
        if (lines is not [{ Keyword: "music" } heading, ..])
            throw new ContentException(lines.FirstOrDefault()?.Place ?? "an empty score", "expected \"music\" and a name");

        Name = heading.Word(1, "the music's name");
        var settings = new Settings(heading, firstWord: 2);
        // Beats in a bar over beats a minute: with neither given, 60 * 4 / 120 makes 2 seconds.
        SecondsPerBar = 60.0 * (settings.Glide("beats")?.At(0) ?? 4) / (settings.Glide("tempo")?.At(0) ?? 120);
        Hall = settings.Glide("hall")?.At(0) ?? 1.8f;
        settings.RejectUnknown();

        foreach (var line in lines.Skip(1))
            Read(line, instruments);
        // Waits until all lines are read, so a musician's line may name a phrase that stands
        // further down.
        foreach (var section in form)
            Arrange(section);
        if (Band.All(musician => musician.Notes.Count == 0))
            throw heading.Mistake("has no notes");
    }

    public string Name { get; }

    internal double SecondsPerBar { get; }

    /// <summary>The seconds for which the room rings.</summary>
    internal float Hall { get; }

    internal int Bars { get; private set; }

    internal IEnumerable<Musician> Band => band.Values;

    private static Chord[][] ReadChords(SoundLine line) =>
        [.. line.Words.Skip(2).Select(bar => bar.Split(',').Select(name => Chord.Parse(name, line)).ToArray())];

    private void Read(SoundLine line, Dictionary<string, Instrument> instruments)
    {
        var name = line.Word(1, "the rest of the line");
        switch (line.Keyword)
        {
            case "musician":
                band[name] = new(line, instruments);
                break;
            case "phrase":
                // A name used again adds bars to its phrase. Expansion happens here at once, so a
                // phrase within a phrase must already be defined.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), "|", .. Expand(line, firstWord: 2)];
                break;
            case "section":
                form.Add(sections[name] = new(ReadChords(line), []));
                break;
            case "again":
                var earlier = sections.GetValueOrDefault(name) ?? throw line.Mistake($"there is no section \"{name}\"");
                // Copies the lines, so that a part written after "again" replaces the musician's
                // old one in this repeat alone.
                form.Add(earlier with { Lines = new(earlier.Lines) });
                break;
            default:
                var musician = band.GetValueOrDefault(line.Keyword)
                    ?? throw line.Mistake($"there is no musician \"{line.Keyword}\"");
                (form.LastOrDefault() ?? throw line.Mistake("notes belong in a section")).Lines[musician] = line;
                break;
        }
    }

    /// <summary>
    /// The closing bar line keeps what follows a phrase out of its last bar.
    /// </summary>
    private IEnumerable<string> Expand(SoundLine line, int firstWord) => line.Words.Skip(firstWord).SelectMany(word =>
        word[0] == '@' ? [.. Phrase(word[1..], line), "|"] : new[] { word });

    private string[] Phrase(string name, SoundLine line) =>
        phrases.GetValueOrDefault(name) ?? throw line.Mistake($"there is no phrase \"{name}\"");

    /// <summary>
    /// Every part starts at Bars, which moves on only after the section's last musician, so
    /// sections must come in playing order.
    /// </summary>
    private void Arrange(Section section)
    {
        foreach (var (musician, line) in section.Lines)
        {
            // Blank bars drop out, so a bar line at either end counts for nothing: "| 1 3 | 5 8 |"
            // gives two bars of two words.
            string[][] pattern =
            [
                .. from bar in string.Join(' ', Expand(line, firstWord: 1)).Split('|')
                   where !string.IsNullOrWhiteSpace(bar)
                   select bar.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            ];
            musician.Play(pattern.Length > 0 ? pattern : throw line.Mistake("has no notes"), section.Chords, Bars, line);
        }

        Bars += section.Chords.Length;
    }

    /// <summary>A stretch of the piece: its chords, and what each musician plays over them.</summary>
    private sealed record Section(Chord[][] Chords, Dictionary<Musician, SoundLine> Lines);
}
