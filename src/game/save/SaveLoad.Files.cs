namespace Sunmantle.Game;

// Reading and writing the slots. A number that is no slot is ignored.
public sealed partial class SaveLoad
{
    public static IReadOnlyList<string> FileNames { get; } = ["SaveA.dat", "SaveB.dat", "SaveC.dat"];

    public static bool IsSlot(int slot) => slot >= 0 && slot < FileNames.Count;

    /// <summary>Reads a slot into the working copy. A slot that is empty or damaged starts a new game.</summary>
    public void LoadFile(int slot)
    {
        if (!IsSlot(slot))
            return;

        if (Stage.Files.Read(FileNames[slot]) is { } contents)
        {
            Load(slot, contents);
        }
        else
        {
            Stage.Host.Log("File not found");
            CreateDefaultSave(slot);
        }
    }

    public void SaveFile(int slot)
    {
        if (IsSlot(slot))
            Stage.Files.Write(FileNames[slot], RecordWriter.Write(RecordFor(slot)));
    }

    public void DeleteSpecificSlot(int slot)
    {
        if (!IsSlot(slot))
            return;

        if (Stage.Files.Read(FileNames[slot]) is null)
            Stage.Host.Log("No Exists");
        else
            Stage.Files.Delete(FileNames[slot]);
    }

    private void Load(int slot, byte[] contents)
    {
        // Every coin reloads, nearly always to find what it saved itself. Encoding is far cheaper than decoding.
        var record = RecordFor(slot);
        if (contents.SequenceEqual(RecordWriter.Write(record)))
            return;

        try
        {
            RecordReader.Read(contents, record);
            RecordLayout.CopyTo(record, this);
            MakeWhole();
        }
        catch (InvalidDataException damage)
        {
            Stage.Files.SetAside(FileNames[slot], damage.Message);
            CreateDefaultSave(slot);
        }
    }

    private ISlotRecord RecordFor(int slot) => slot switch
    {
        0 => new GameDataA(this),
        1 => new GameDataB(this),
        _ => new GameDataC(this),
    };
}
