/*
 * Damages, locks or blocks the save file and checks that the game still plays and that no file is
 * lost. Tests on locks, folders and broken writes use a FolderStorage in a temporary folder; the
 * others keep the file in memory. The truncation and corruption tests pass each broken file to
 * IsSetAside, which launches a game on it, checks what was kept and loaded, then plays on. Coins
 * tell which state survived: 400 is a new game, 777 the prepared file, and each Earn(4) adds four.
 */
namespace Sunmantle.Tests;

/// <summary>Whatever happens to the files, the game plays on and destroys nothing.</summary>
public sealed class SaveAbuseTests : IDisposable
{
    private const string Save = SaveBench.FirstFile;
    private const string Kept = Save + ".damaged";

    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder, and Dispose
    /// removes it with all its files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sunmantle").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_truncation_is_kept_and_replaced_by_a_new_game()
    {
        var whole = SaveBench.FileOf();
        // Starts with the empty file and stops one byte short of the whole one, which would load.
        for (var length = 0; length < whole.Length; length++)
            Assert.True(IsSetAside(whole[..length]), $"{length} bytes passed for a save");
    }

    [Fact]
    public void Random_corruptions_are_kept_or_load_as_a_playable_save()
    {
        var whole = SaveBench.FileOf();
        var dice = new RandomSource(7);
        var setAside = 0;
        for (var trial = 0; trial < 5000; trial++)
        {
            var file = whole.ToList();
            for (var wounds = dice.Range(1, 4); wounds > 0; wounds--)
                Wound(file, dice);
            setAside += IsSetAside([.. file]) ? 1 : 0;
        }

        // The upper bound is one below the number of trials, so at least one wounded file must
        // load and have its values checked; the lower bound asks that half be recognised as
        // damaged.
        Assert.InRange(setAside, 2500, 4999);
    }

    [Fact]
    public void Files_of_another_class_are_kept_each_under_its_own_name()
    {
        var storage = new FolderStorage(folder);
        var game = new SaveBench(storage);
        // Both are well-formed records, but of the classes that belong to the other two slots, so
        // only the class name can give them away.
        byte[][] strangers = [RecordWriter.Write(new GameDataB(game.Save)), RecordWriter.Write(new GameDataC(game.Save))];
        foreach (var stranger in strangers)
        {
            // The second stranger is written over the save that replaced the first, so both must
            // be set aside under different names.
            storage.Write(Save, stranger);
            game.Save.LoadFile(0);
        }

        Assert.Equal(strangers, [storage.Read(Kept)!, storage.Read(Kept + "-2")!]);
        // A missing file would be logged as "File not found", so silence shows that a readable
        // save has taken the stranger's place.
        Assert.Empty(new SaveBench(storage).Host.Messages);
    }

    [Fact]
    public void A_file_that_was_locked_at_launch_is_never_overwritten()
    {
        var file = SaveBench.FileOf();
        var storage = new FolderStorage(folder);
        storage.Write(Save, file);
        SaveBench game;
        // The lock ends before play goes on. From then on the file could be written or deleted,
        // and only what the game remembers of the failed read protects it.
        using (Locked(Save))
            game = new SaveBench(storage);

        game.Earn(4);
        game.Reopen();
        Assert.Equal(404, game.Save.TempCoin);
        game.Save.DeleteSpecificSlot(0);

        Assert.Equal(file, storage.Read(Save));
        Assert.Single(game.Host.Messages, message => message.Contains("cannot be read"));
    }

    [Fact]
    public void A_passing_lock_in_play_costs_no_progress()
    {
        var storage = new FolderStorage(folder);
        var game = new SaveBench(storage);
        // The first four coins cannot reach the file, but stay in memory and go out with the next
        // save: 400 + 4 + 4 = 408.
        using (Locked(Save))
            game.Earn(4);
        game.Earn(4);

        Assert.Equal(408, new SaveBench(storage).Save.TempCoin);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_play_goes_on_from_memory()
    {
        // A plain file stands where a parent folder is needed, so "saves" cannot be created below
        // it. Three rounds of four coins bring 400 to 412 in memory, with one message for all the
        // failed writes.
        var obstacle = Path.Combine(folder, "a file");
        File.WriteAllText(obstacle, "");
        var game = new SaveBench(new FolderStorage(Path.Combine(obstacle, "saves")));

        for (var scene = 0; scene < 3; scene++)
        {
            game.Earn(4);
            game.Stage.RunFrame();
            game.Reopen();
        }

        Assert.Equal(412, game.Save.TempCoin);
        Assert.Single(game.Host.Messages, message => message.Contains("cannot be written"));
    }

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_save()
    {
        var storage = new FolderStorage(folder);
        storage.Write(Save, SaveBench.FileOf());
        // A folder under the name of the temporary file makes the write fail before it can replace
        // the save, so the next launch finds 777 and not 781.
        Directory.CreateDirectory(Path.Combine(folder, Save + ".tmp"));

        new SaveBench(storage).Earn(4);

        Assert.Equal(777, new SaveBench(storage).Save.TempCoin);
    }

    [Fact]
    public void Slots_that_do_not_exist_touch_nothing()
    {
        var storage = SaveBench.Holding(SaveBench.FileOf());
        var game = new SaveBench(storage);

        // Slots run from 0 to 2. Four calls name slots outside that range and the last a slot
        // without a file; together they may log just one message.
        game.Save.LoadFile(3);
        game.Save.SaveFile(-1);
        game.Save.CreateDefaultSave(3);
        game.Save.DeleteSpecificSlot(5);
        game.Save.DeleteSpecificSlot(1);

        Assert.Equal(777, game.Save.TempCoin);
        Assert.Equal([Save], storage.Names);
        Assert.Equal(["No Exists"], game.Host.Messages);
    }

    /// <summary>
    /// Changes the length in two cases out of five and overwrites a byte in the other three. The
    /// new byte may equal the old one, so a wound can leave the file as it was.
    /// </summary>
    private static void Wound(List<byte> file, RandomSource dice)
    {
        var place = dice.Range(0, file.Count);
        switch (dice.Range(0, 5))
        {
            case 0:
                file.RemoveAt(place);
                break;
            case 1:
                file.Insert(place, (byte)dice.Range(0, 256));
                break;
            default:
                file[place] = (byte)dice.Range(0, 256);
                break;
        }
    }

    private static bool IsSetAside(byte[] file)
    {
        var storage = SaveBench.Holding(file);
        var game = new SaveBench(storage);
        var isSetAside = storage.Exists(Kept);

        // Whichever way the load went, the damaged bytes must still be there unchanged, under the
        // kept name or the save's own.
        Assert.Equal(file, storage.Read(isSetAside ? Kept : Save));
        Assert.Equal(isSetAside ? 1 : 0, game.Host.Messages.Count);
        // A corrupt file that loads may hold any number, so these ranges are what loading has to
        // enforce for play to go on.
        Assert.InRange(game.Save.TempWeapon, 0, 2);
        Assert.InRange(game.Save.TempSpell, -1, 2);
        Assert.All(game.Save.TempSigB, symbols => Assert.InRange(symbols, 0, 3));
        if (isSetAside)
            Assert.Equal(400, game.Save.TempCoin);

        game.Earn(4);
        Assert.Equal(game.Save.TempCoin, new SaveBench(storage).Save.TempCoin);
        return isSetAside;
    }

    /// <summary>
    /// Shares the file with nobody until the stream is disposed. The file must exist already, as
    /// FileMode.Open creates none.
    /// </summary>
    private FileStream Locked(string name) =>
        File.Open(Path.Combine(folder, name), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
}
