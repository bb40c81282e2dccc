/*
 * Runs the preference store against one in-memory storage that the launches within a test share,
 * so whatever a later launch reads must have come through the file. Some tests use a bare stage
 * from Launch; others use a SaveBench, whose Reopen builds new save and preference components on
 * the same stage. Values set on a stage reach the file only once a frame has run.
 */
using System.Text;

namespace Sunmantle.Tests;

/// <summary>The preference store, and the volumes and the slot that live in it.</summary>
public sealed class PreferenceTests
{
    /// <summary>
    /// Space, line break, a line reading "end" and a percent sign could each be taken for part of
    /// the line-based file, and é needs two bytes in UTF-8.
    /// </summary>
    private const string AwkwardText = "two words\r\nend\n100% é";

    private readonly MemoryStorage storage = new();

    [Fact]
    public void Preferences_outlast_the_game_and_are_written_only_when_they_change()
    {
        var stage = Launch();
        stage.Preferences.SetInt("whole number", -7);
        stage.Preferences.SetFloat("volume", 0.1f);
        stage.Preferences.SetString("text", AwkwardText);
        stage.Preferences.SetString("nothing", "");
        Assert.Empty(storage.Names);
        stage.RunFrame();
        var written = storage.Read(Preferences.FileName);

        stage.Preferences.SetFloat("volume", 0.1f);
        stage.RunFrame();

        // Compares references, not contents, so a second write of equal bytes from a new array
        // would be noticed too.
        Assert.Same(written, storage.Read(Preferences.FileName));
        var read = Launch().Preferences;
        Assert.Equal((-7, 0.1f, AwkwardText), (read.GetInt("whole number"), read.GetFloat("volume"), read.GetString("text")));
        // A key read as another type counts as absent: "volume" holds a float, so GetInt gives 0.
        Assert.Equal((0, 0f, ""), (read.GetInt("volume"), read.GetFloat("unknown"), read.GetString("nothing")));
    }

    /// <summary>
    /// The cases are an empty file, one without its "end" line, one with a bad number and one with
    /// zero bytes. Coins 12 is readable in three of them, yet the test expects 0: a damaged file is
    /// dropped as a whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("int Coins 12\n")]
    [InlineData("int Coins 12\nint Coins twelve\nend\n")]
    [InlineData("int Coins 12\n\0\0\0\nend\n")]
    public void A_damaged_file_is_set_aside(string text)
    {
        storage.Write(Preferences.FileName, Encoding.UTF8.GetBytes(text));

        var stage = Launch();

        Assert.Equal(0, stage.Preferences.GetInt(PrefKeys.Coins));
        Assert.Equal([Preferences.FileName + ".damaged"], storage.Names);
        Assert.Single(((QuietHost)stage.Host).Messages);
    }

    [Theory]
    [InlineData(Variant.Touch, 1)]
    [InlineData(Variant.Keyboard, 0)]
    public void Volumes_start_at_their_defaults_and_then_stay_as_the_player_set_them(Variant variant, int firstPlay)
    {
        var game = new SaveBench(storage, Edition.Touch with { Variant = variant });
        game.Stage.Preferences.SetInt(PrefKeys.FirstPlay, firstPlay);
        game.Prefs.SetSFXVolume(0);
        game.Reopen();
        Assert.Equal((0f, 0.5f), (game.Prefs.SFXVolume, game.Prefs.MusicVolume));

        game.Stage.Preferences.DeleteAll();
        game.Reopen();
        Assert.Equal((0.6f, 0.5f), (game.Prefs.SFXVolume, game.Prefs.MusicVolume));
    }

    /// <summary>
    /// Slot 9 does not exist and falls back to 0. A new game has 400 coins, so Earn(4) gives 404 on
    /// the slot played; the later launch without an edition finds 404 only if that was slot 0.
    /// </summary>
    [Theory]
    [InlineData(Variant.Touch, 2, 0)]
    [InlineData(Variant.Keyboard, 2, 2)]
    [InlineData(Variant.Keyboard, 9, 0)]
    public void Only_the_keyboard_variant_plays_on_the_chosen_slot(Variant variant, int chosen, int played)
    {
        var game = new SaveBench(storage, Edition.Touch with { Variant = variant });
        game.Prefs.SeTSlotInUse(chosen);
        game.Reopen();
        game.Earn(4);
        game.Reopen();

        Assert.Equal((played, 404), (game.Prefs.SlotInUse, game.Save.TempCoin));
        Assert.Equal(played == 0 ? 404 : 400, new SaveBench(storage).Save.TempCoin);
    }

    private Stage Launch() => new(new(GameCatalog.Instance) { Storage = storage });
}
