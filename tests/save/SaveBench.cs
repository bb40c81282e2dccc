namespace Sunmantle.Tests;

/// <summary>A stage that holds nothing but a working copy: one launch of the game, as far as the saves can tell.</summary>
internal sealed class SaveBench
{
    public const string FirstFile = "SaveA.dat";

    public SaveBench(IStorage storage, Edition? edition = null)
    {
        Stage = new(new(GameCatalog.Instance) { Storage = storage, Host = Host, Settings = edition });
        Reopen();
    }

    public QuietHost Host { get; } = new();

    public Stage Stage { get; }

    public SaveLoad Save => Stage.Get(Names.Canvas).Get<SaveLoad>();

    public PrefsManager Prefs => Stage.Get(Names.Canvas).Get<PrefsManager>();

    public static MemoryStorage Holding(byte[] contents)
    {
        var storage = new MemoryStorage();
        storage.Write(FirstFile, contents);
        return storage;
    }

    /// <summary>A first-slot file with 777 coins, changed further as asked.</summary>
    public static byte[] FileOf(Action<GameDataA>? change = null)
    {
        var record = new GameDataA(new SaveBench(new MemoryStorage()).Save) { Coin = 777 };
        change?.Invoke(record);
        return RecordWriter.Write(record);
    }

    public void Reopen() => Stage.Open(new SceneRecipe("Saves", stage =>
    {
        var root = stage.Create(Names.Canvas);
        root.Add<SaveLoad>();
        root.Add<PrefsManager>();
    }));

    public void Earn(int coins)
    {
        Save.LoadFile(Save.SlotInUse);
        Save.TempCoin += coins;
        Save.SaveFile(Save.SlotInUse);
    }
}
