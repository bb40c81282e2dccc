/*
 * Stores the state of doors, keys, symbols and prisoner in the preferences on touch, and restores
 * it when the level starts again. OnStart finds and numbers the doors and keys, then either clears
 * the stored state or loads it; the checkpoint whose number was stored also moves the hero to
 * itself. Loaded marks wait for OnLateFrame, which applies them to doors and keys. During play the
 * Register methods only mark the arrays, and the marks reach the preferences at the next touch, so
 * a restart before that loses them.
 */
namespace Sunmantle.Game;

/// <summary>A green flame. A touch stores the level's state; the restart after a death reads it back.</summary>
public sealed class CheckPoint : Component
{
    private const int FreshStart = 0;
    private const char Done = '1';
    private const char NotDone = '0';

    public bool Second;

    /// <summary>Farthest from the exit first, which is the order that the preferences know them by.</summary>
    public EvilSymbol[] ESymbols = [];

    public LevelDoor[] Doors = [];
    public bool[] OpenedDoors = [];
    public Key[] Keys = [];
    /// <summary>
    /// A key is marked as soon as it is picked up, spent or not; KeysWithPlayer holds how many he
    /// has in hand.
    /// </summary>
    public bool[] UsedKeys = [];
    public bool NeedToConfigure;

    public bool IsLit => Flame.Enabled;

    protected override int StartOrder => StartOrders.CheckPoint;

    private Preferences Preferences => Stage.Preferences;

    private SpriteRenderer Flame => Node.Child(0).Get<SpriteRenderer>();

    private int Number => Second ? 2 : 1;

    private int Reached
    {
        get => Preferences.GetInt(PrefKeys.CheckPoint);
        set => Preferences.SetInt(PrefKeys.CheckPoint, value);
    }

    public void RegisterDoorOpened(int ID) => OpenedDoors[ID] = true;

    public void RegisterKeyUsed(int ID) => UsedKeys[ID] = true;

    /// <summary>Takes away a prisoner who was freed before the last checkpoint.</summary>
    public void ConfigurePerson(Node P)
    {
        if (Reached == FreshStart || Preferences.GetInt(PrefKeys.PersonCaptured) == 0)
            return;

        P.Get<ICaptive>().MarkFreed();
        P.Active = false;
        Stage.Hud.PersonRescued = true;
    }

    protected override void OnStart()
    {
        Flame.Enabled = false;
        // Comes first because LoadOpenedDoors checks the stored marks against the door and key
        // counts found here.
        TakeStock();
        // If Reached holds another checkpoint's number, this one loads the marks but stays unlit
        // and leaves the hero where he is.
        if (Reached == FreshStart || !LoadOpenedDoors())
            StartFresh();
        else if (Reached == Number)
            ResumeHere();
    }

    protected override void OnLateFrame()
    {
        if (NeedToConfigure)
            ConfigureDoors();
        // Cleared only after the doors and keys are set: until then Key ignores touches, so a used
        // key is withdrawn before he can take it again.
        NeedToConfigure = false;
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (!other.IsHero(out var hero) || hero.Win)
            return;

        if (!IsLit)
            Kindle();
        // Touching the first checkpoint after the second keeps 2, so he restarts at the second,
        // with the state stored now.
        Reached = Math.Max(Reached, Number);
        Preferences.SetInt(PrefKeys.KeysWithPlayer, hero.KeysNumber);
        SaveOpenedDoors();
        if (Stage.Hud.PersonRescued)
            Preferences.SetInt(PrefKeys.PersonCaptured, 1);
        // Pairs by position and stops at the shorter list; the sort in TakeStock is what ties a
        // symbol to its preference.
        foreach (var (symbol, key) in ESymbols.Zip(PrefKeys.SymbolsCaptured))
        {
            if (symbol.Destroyed)
                Preferences.SetInt(key, 1);
        }
    }

    private static string Digits(bool[] marks) => string.Concat(marks.Select(mark => mark ? Done : NotDone));

    /// <summary>
    /// With a count of 3, "101" gives true, false, true, while "10" or "1x1" gives null.
    /// </summary>
    private static bool[]? Marks(string digits, int count) =>
        digits.Length == count && digits.All(digit => digit is Done or NotDone)
            ? [.. digits.Select(digit => digit == Done)]
            : null;

    private void Kindle()
    {
        Flame.Enabled = true;
        Flame.Node.Get<Animator>().Replay(CheckpointFlameAnimation.Kindle);
        var source = Node.Get<AudioSource>();
        source.PlayEffect(source.Clip!);
    }

    private void TakeStock()
    {
        var symbols = AllOf<EvilSymbol>(Tags.EvilSymbol);
        ESymbols = [.. symbols.OrderByDescending(symbol => symbol.Node.DistanceTo(Stage.Get(Names.ExitPlate)))];
        Doors = AllOf<LevelDoor>(Tags.Door);
        Keys = AllOf<Key>(Tags.Key);
        OpenedDoors = new bool[Doors.Length];
        UsedKeys = new bool[Keys.Length];
        foreach (var (index, door) in Doors.Index())
        {
            // The index is also the door's place in the stored digits, so these fit only while
            // Stage.Nodes lists the doors in the same order on each load.
            door.IDDoor = index;
            door.CP.Add(this);
        }

        foreach (var (index, key) in Keys.Index())
        {
            key.ID = index;
            key.CP.Add(this);
        }
    }

    // Hidden ones count too: a key that an arena hands out later must keep its digit.
    private T[] AllOf<T>(string tag) where T : Component =>
        [.. Stage.Nodes.Where(node => node.Tag == tag).Select(node => node.Get<T>())];

    private void StartFresh()
    {
        // Also drops a number whose marks did not fit, so a checkpoint that starts later begins
        // afresh too.
        Reached = FreshStart;
        SaveOpenedDoors();
        Preferences.SetInt(PrefKeys.KeysWithPlayer, 0);
        Preferences.SetInt(PrefKeys.PersonCaptured, 0);
        foreach (var key in PrefKeys.SymbolsCaptured)
            Preferences.SetInt(key, 0);

        // He starts before this, and may have helped himself to the keys of a state that has just been thrown out.
        Stage.Hero?.KeysNumber = 0;
        Stage.Hud.ShowKeys(0);
    }

    private void ResumeHere()
    {
        Stage.Hero?.Node.Position = Node.Position;
        // Lit without Kindle, so there is no sound, and touching the flame he restarts at does not
        // kindle it again.
        Flame.Enabled = true;
        ConfigureSymbols();
    }

    private void SaveOpenedDoors()
    {
        Preferences.SetString(PrefKeys.DoorsOpeneds, Digits(OpenedDoors));
        Preferences.SetString(PrefKeys.UsedKeys, Digits(UsedKeys));
    }

    /// <returns>False when what is stored cannot be this level's.</returns>
    private bool LoadOpenedDoors()
    {
        // Both texts must fit before either array is replaced; one bad text sends the whole level
        // to StartFresh.
        if (Marks(Preferences.GetString(PrefKeys.DoorsOpeneds), Doors.Length) is not { } doors
            || Marks(Preferences.GetString(PrefKeys.UsedKeys), Keys.Length) is not { } keys)
            return false;

        (OpenedDoors, UsedKeys) = (doors, keys);
        NeedToConfigure = true;
        return true;
    }

    private void ConfigureSymbols()
    {
        foreach (var (symbol, key) in ESymbols.Zip(PrefKeys.SymbolsCaptured))
        {
            if (Preferences.GetInt(key) != 0)
                symbol.ConfigureCaptured();
        }

        Stage.Hud.EvilSymbolCollecteds = ESymbols.Count(symbol => symbol.Destroyed);
    }

    private void ConfigureDoors()
    {
        for (var i = 0; i < Doors.Length; i++)
        {
            if (OpenedDoors[i])
                Doors[i].Reopen();
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            if (UsedKeys[i])
                Keys[i].Withdraw();
        }
    }
}
