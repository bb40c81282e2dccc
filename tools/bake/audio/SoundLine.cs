namespace Sunmantle.Bake.Audio;

/// <summary>One line of an effect, instrument or score file, which knows where it stands.</summary>
public sealed record SoundLine(string Place, string[] Words)
{
    public string Keyword => Words[0];

    public static SoundLine[] Read(string file) => Parse(file, File.ReadAllText(file));

    /// <summary>Splits a text into lines of words. A word that begins with # begins a comment.</summary>
    public static SoundLine[] Parse(string file, string text) =>
    [
        .. from line in text.Split('\n').Index()
           let words = line.Item.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
               .TakeWhile(word => word[0] != '#').ToArray()
           where words.Length > 0
           select new SoundLine($"{file}:{line.Index + 1}", words),
    ];

    /// <summary>Groups lines under headings that begin with the keyword.</summary>
    public static List<(SoundLine Heading, List<SoundLine> Body)> Blocks(IEnumerable<SoundLine> lines, string keyword)
    {
        List<(SoundLine Heading, List<SoundLine> Body)> blocks = [];
        foreach (var line in lines)
        {
            if (line.Keyword == keyword)
                blocks.Add((line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Mistake($"expected \"{keyword}\" and a name");
        }

        return blocks.Find(block => block.Body.Count == 0).Heading is { } empty ? throw empty.Mistake("has no layers") : blocks;
    }

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Mistake($"{meaning} is missing");

    public ContentException Mistake(string what) => new(Place, what);
}
