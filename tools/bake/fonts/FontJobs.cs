/*
 * Makes one bake job for each stroke font under content/fonts, and each job writes that font's
 * table and textures. Bake and FontSheet.Write append to the same table in turn, so its order is
 * the format: characters, advances, the number of sizes, then a block for each size.
 */
namespace Sunmantle.Bake;

/// <summary>Turns each stroke font into a table of letters and one sheet for each size.</summary>
public static class FontJobs
{
    private static readonly int[] Sizes = [28, 42, 64, 96];

    public static IEnumerable<BakeJob> List(SourceTree sources) =>
        from file in sources.Files("content/fonts", "*" + Font.Extension)
        let name = sources.NameOf(file, "content")
        select new BakeJob(name, [file, .. sources.Files("tools/bake/fonts", "*.cs")], output => Bake(file, name, output));

    private static void Bake(string file, string name, BakeOutput output)
    {
        var letters = Letter.ReadAll(file);
        using var table = new BinaryWriter(output.Create(name + Font.Extension));
        table.Write(string.Concat(letters.Select(letter => letter.Character)));
        // Dividing by UnitsPerSize gives multiples of the font size, so one advance serves all the
        // sheets.
        foreach (var letter in letters)
            table.Write(letter.Advance / Letter.UnitsPerSize);

        table.Write(Sizes.Length);
        foreach (var size in Sizes)
        {
            using var texture = output.Create($"{name}-{size}{Texture.Extension}");
            new FontSheet(letters, size).Write(texture, table);
        }
    }
}
