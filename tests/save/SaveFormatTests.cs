/*
 * Pins the save format down to its bytes and checks which fields survive a save and a load.
 * Expected bytes are hexadecimal text put together by Text, Texts and Zeros, and compared with the
 * file in the same form. For round trips, Filled gives the fields of a SaveLoad telling values,
 * and Differences names those that another SaveLoad does not share. Changed files come from
 * SaveBench.FileOf, which edits the record before it is written.
 */
using System.Text;

namespace Sunmantle.Tests;

/// <summary>The bytes of a save file, and what comes back from them.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// The order counts, since the names are compared as one run of bytes. There are 28, which the
    /// file gives as 1C000000, low byte first.
    /// </summary>
    private const string Members =
        "IsOcuped ReachedLevel LifeLimit ManaLimit GoldenLimit GoldenTimeLimit SlotName TimePlayed SignalsA SignalsB SignalsC "
        + "PersonA PersonB PersonC Coin CoinDrop InvencibleTime DropItem Weapon Spell Relics PartsGreenMedal PartsHorseToy "
        + "PartsArmor RemoveAds DateLastReward SkinsOwned ExtraSlot";

    /// <summary>
    /// These 22 names, 16000000 in the file, lack nine of the first slot's members and add RelicA,
    /// RelicB and RelicC.
    /// </summary>
    private const string ExtraSlotMembers =
        "ReachedLevel LifeLimit ManaLimit GoldenLimit SlotName TimePlayed SignalsA SignalsB SignalsC PersonA PersonB PersonC "
        + "Coin RelicA RelicB RelicC Relics PartsGreenMedal PartsHorseToy PartsArmor Weapon Spell";

    [Fact]
    public void A_new_game_is_written_byte_for_byte()
    {
        // Spaces are only for reading and are removed before comparing. The 400 coins appear as
        // 90010000. The references 09 04 to 09 0F are answered in the same order by the arrays at
        // the end: six of 11 numbers, four of 3 and two of 11.
        string[] expected =
        [
            "00 01000000 FFFFFFFF 01000000 00000000",
            "0C 02000000", Texts("Sunmantle"),
            "05 01000000", Texts("GameDataA"), "1C000000", Texts(Members),
            "00 00 00 00 00 00 01 00 07 07 07 07 07 07 00 00 00 00 00 00 07 07 07 07 00 00 07 07",
            "01 08 08 08 08 08    0B 08 08 08 08 08 08 08 08 08 08 08 08 08 08 08 08 01 0D 08 08 02000000",
            "00 01000000 00000000 FFFFFFFF FFFFFFFF 00000000 06 03000000 05 2E2E2E2E20 00000000",
            "09 04000000 09 05000000 09 06000000 09 07000000 09 08000000 09 09000000",
            "90010000 00000000 00000000 00000000 00000000 FFFFFFFF",
            "09 0A000000 09 0B000000 09 0C000000 09 0D000000 00 0000000000000000 09 0E000000 09 0F000000",
            Zeros(4, 9, length: 11), Zeros(10, 13, length: 3), Zeros(14, 15, length: 11),
            "0B",
        ];

        var game = new SaveBench(new MemoryStorage());

        Assert.Equal(string.Concat(expected).Replace(" ", ""), Hex(game, SaveBench.FirstFile));
        Assert.Equal(["File not found"], game.Host.Messages);
    }

    [Theory]
    [InlineData(1, "SaveB.dat", "GameDataB")]
    [InlineData(2, "SaveC.dat", "GameDataC")]
    public void An_extra_slot_keeps_progress_and_leaves_the_upgrades_alone(int slot, string file, string record)
    {
        var game = new SaveBench(new MemoryStorage());
        // Reopen builds a new SaveLoad, so this one keeps the saved values for the comparison at
        // the end.
        var written = Filled(game.Save);
        written.SaveFile(slot);
        game.Reopen();
        game.Save.LoadFile(slot);

        Assert.Contains(Texts(record) + "16000000" + Texts(ExtraSlotMembers), Hex(game, file));
        // These fields belong to the nine members that the extra slots' record lacks. The names
        // must stand in alphabetical order, as Differences sorts them.
        Assert.Equal(
            [
                "TempCoinDrop", "TempDateLastReward", "TempExtraSlot", "TempGoldenTLimit", "TempInvTime", "TempItemDrop",
                "TempOcuped", "TempReAds", "TempSkins",
            ],
            Differences(written, game.Save));
    }

    [Fact]
    public void The_first_slot_gives_back_all_that_was_saved()
    {
        var storage = new MemoryStorage();
        var written = Filled(new SaveBench(storage).Save);
        written.SaveFile(0);

        var read = new SaveBench(storage).Save;

        Assert.Equal(["TempExtraSlot", "TempSkins"], Differences(written, read));
        // The text that Differences compares does not show a date's kind, so it needs a check of
        // its own.
        Assert.Equal(DateTimeKind.Local, read.TempDateLastReward.Kind);
    }

    [Fact]
    public void Shared_arrays_are_written_once_and_absent_members_take_no_id()
    {
        // The null name is written as 0A and takes no id, so the arrays start at 3 and not 4.
        // SignalsA and SignalsB both refer to 3 and SignalsC to 4, which leaves five arrays of 11
        // at ids 3 to 7.
        var file = Convert.ToHexString(SaveBench.FileOf(record => (record.SlotName, record.SignalsB) = (null, record.SignalsA)));

        Assert.Contains("0A" + "00000000" + "0903000000" + "0903000000" + "0904000000", file);
        Assert.EndsWith(Zeros(3, 7, length: 11) + Zeros(8, 11, length: 3) + Zeros(12, 13, length: 11) + "0B", file);
    }

    [Theory]
    [InlineData("Other, Version=1.2.3.4, Culture=neutral, PublicKeyToken=null")]
    [InlineData("not, a=[name],, at all")]
    [InlineData("")]
    public void Any_library_name_and_an_old_tail_are_accepted(string library)
    {
        // Text and not Texts, which would split the library name at its spaces. The three bytes
        // added after the closing 0B must be ignored.
        var file = Convert.ToHexString(SaveBench.FileOf()).Replace(Texts("Sunmantle"), Text(library)) + "0F0F0B";

        var game = new SaveBench(SaveBench.Holding(Convert.FromHexString(file)));

        Assert.Empty(game.Host.Messages);
        Assert.Equal(777, game.Save.TempCoin);
    }

    [Fact]
    public void Short_and_absent_arrays_are_padded()
    {
        var file = SaveBench.FileOf(record => (record.SignalsA, record.PersonC, record.Relics) = ([3, 2], null, [1]));

        var save = new SaveBench(SaveBench.Holding(file)).Save;

        Assert.Equal([3, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0], save.TempSigA);
        Assert.Equal(new int[11], save.TempPerC);
        Assert.Equal([1, 0, 0], save.TempRelics);
    }

    // No two fields that a record could mix up get the same value.
    private static SaveLoad Filled(SaveLoad save)
    {
        // Counting on from 10 through numbers and array elements keeps the values apart. Weapon,
        // spell and signals are set again after the loop, because loading holds them to small
        // ranges and would not give such numbers back.
        var next = 10;
        foreach (var field in typeof(SaveLoad).GetFields().Where(field => !field.IsStatic))
        {
            // The name of 100 é takes 200 bytes in UTF-8, so a length counted in characters would
            // not do.
            field.SetValue(save, field.GetValue(save) switch
            {
                int => next++,
                int[] values => values.Select(_ => next++).ToArray(),
                bool => true,
                float => 123.5f,
                string => new string('é', 100),
                _ => (object)new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Local),
            });
        }

        (save.TempWeapon, save.TempSpell) = (2, 1);
        (save.TempSigA, save.TempSigB, save.TempSigC) = (Symbols(1), Symbols(2), Symbols(3));
        return save;

        static int[] Symbols(int count) => [.. Enumerable.Repeat(count, 11)];
    }

    /// <summary>
    /// Constants and static fields are read as well, but are the same for both objects and so never
    /// differ.
    /// </summary>
    private static IEnumerable<string> Differences(SaveLoad one, SaveLoad other) =>
        from field in typeof(SaveLoad).GetFields()
        where Shown(field.GetValue(one)) != Shown(field.GetValue(other))
        orderby field.Name
        select field.Name;

    /// <summary>
    /// An array's own text is just its type name, which would hide every difference in its
    /// elements.
    /// </summary>
    private static string Shown(object? value) => value is int[] values ? string.Join(' ', values) : $"{value}";

    private static string Hex(SaveBench game, string file) => Convert.ToHexString(game.Stage.Storage.Read(file)!);

    /// <summary>
    /// The length is a single byte counting characters, which holds for short ASCII text like the
    /// names used here.
    /// </summary>
    private static string Text(string text) => $"{text.Length:X2}{Convert.ToHexString(Encoding.UTF8.GetBytes(text))}";

    private static string Texts(string words) => string.Concat(words.Split(' ').Select(Text));

    /// <summary>
    /// Both ids are included: Zeros(4, 9, 11) gives six arrays. Each number takes eight digits,
    /// being four bytes.
    /// </summary>
    private static string Zeros(int firstId, int lastId, int length) => string.Concat(
        from id in Enumerable.Range(firstId, lastId - firstId + 1)
        select $"0F{id:X2}000000{length:X2}00000008{new string('0', 8 * length)}");
}
