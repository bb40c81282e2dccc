namespace Sunmantle.Engine;

/// <summary>One running game. It owns all that changes, so any number of games can run side by side.</summary>
public sealed partial class Stage
{
    private readonly bool forgivesFaults;
    private readonly bool ownsAssets;
    private SceneRecipe? nextScene;
    private bool releasesUnused;

    public Stage(StageSetup setup)
    {
        Catalog = setup.Catalog;
        Assets = setup.Assets;
        Host = setup.Host;
        Settings = setup.Settings;
        Storage = setup.Storage;
        Files = new(Storage, Host);
        Preferences = new(Files);
        Random = new(setup.Seed);
        forgivesFaults = setup.ForgivesFaults;
        ownsAssets = setup.OwnsAssets;
    }

    public Catalog Catalog { get; }

    public Assets Assets { get; }

    public IHost Host { get; }

    public IShared? Settings { get; }

    public IStorage Storage { get; }

    /// <summary>The storage as the game uses it: guarded against failures.</summary>
    public PlayerFiles Files { get; }

    public Preferences Preferences { get; }

    public RandomSource Random { get; }

    public Clock Clock { get; } = new();

    public Input Input { get; } = new();

    public string SceneName { get; private set; } = "";

    /// <summary>The scene's place in the catalog's list, or -1.</summary>
    public int SceneNumber { get; private set; } = -1;

    /// <summary>How many scenes have been opened; tells a reload from the scene before it.</summary>
    public int ScenesOpened { get; private set; }

    /// <summary>Changes to the named scene at the end of this frame.</summary>
    /// <param name="releasesUnused">Once it is built, what it has not used goes, if no other game reads the assets.</param>
    public void LoadScene(string name, bool releasesUnused = false) =>
        (nextScene, this.releasesUnused) = (Recipe(name), releasesUnused);

    /// <summary>Opens a scene at once. For whoever drives the stage from outside, between frames.</summary>
    public void Open(string name) => Open(Recipe(name));

    public void Open(SceneRecipe scene)
    {
        var release = ownsAssets && releasesUnused;
        (nextScene, releasesUnused) = (null, false);
        ClearScene();
        SceneName = scene.Name;
        SceneNumber = Catalog.NumberOf(scene.Name);
        ScenesOpened++;
        Clock.Scale = 1;
        var round = Assets.BeginRound();
        Building(scene, static (stage, recipe) => recipe.Build(stage));
        StartWaiting();
        if (release)
            Assets.ReleaseUnusedSince(round);
    }

    public void RunFrame()
    {
        Clock.Advance();
        Audio.Advance();
        Input.BeginFrame();
        Interface.TakeTouches();
        if (!Clock.IsPaused)
            RunStep();

        CallAll(frameCallers, static component => component.OnFrame());
        AdvanceAnimators();
        CallAll(lateCallers, static component => component.OnLateFrame());
        StartWaiting();
        RemoveDue();
        if (nextScene is not null)
            Open(nextScene);
        Preferences.Flush();
    }

    /// <summary>Makes one call into a component, so that its exception cannot take the game down.</summary>
    internal void Call<T>(Component component, T argument, Action<Component, T> call)
    {
        try
        {
            call(component, argument);
        }
        catch (Exception fault) when (forgivesFaults)
        {
            if (!component.HasFaulted)
                Host.Log($"{component.Node.Path} ({component.GetType().Name}): {fault}");
            component.HasFaulted = true;
        }
    }

    internal void Call(Component component, Action<Component> call) => Call(component, call, static (on, run) => run(on));

    private void RunStep()
    {
        CallAll(stepCallers, static component => component.OnStep());
        StartWaiting();
        Physics.Step();
    }

    private SceneRecipe Recipe(string name) => Catalog.NumberOf(name) is >= 0 and var number
        ? Catalog.Scenes[number]
        : throw new ContentException(name, "there is no such scene");
}
