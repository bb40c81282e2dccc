namespace Sunmantle.Workbench;

/// <summary>What the pilot found: keys for every line, or for as far as it got and what stopped it.</summary>
public sealed record Plan(IReadOnlyList<Leg> Legs, string? Failure = null)
{
    public IEnumerable<Keys> Tape => Legs.SelectMany(leg => leg.Tape);

    /// <summary>Reads an earlier run's plan. It is only a suggestion, so a missing or damaged one is empty.</summary>
    public static Plan Load(string file)
    {
        try
        {
            return new(
            [
                .. from line in File.ReadAllLines(file)
                   let parts = line.Split('|')
                   let tape = parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(keys => (Keys)ushort.Parse(keys))
                   select new Leg(new(0, parts[0]), [.. tape], int.Parse(parts[1])),
            ]);
        }
        catch (Exception fault) when (fault is IOException or FormatException or IndexOutOfRangeException or OverflowException)
        {
            return new([]);
        }
    }

    public void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = $"{file}.{Guid.NewGuid()}";
        var lines = Legs.Select(leg => $"{leg.Line.Text}|{leg.Hurts}|{string.Join(' ', leg.Tape.Select(keys => (int)keys))}");
        File.WriteAllLines(temporary, lines);
        File.Move(temporary, file, overwrite: true);
    }
}
