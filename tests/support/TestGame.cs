using System.Runtime.CompilerServices;

namespace Sunmantle.Tests;

/// <summary>A game without a window, played through its devices in steps that read like a script.</summary>
public sealed class TestGame
{
    /// <param name="save">Changes the default save before any scene loads it.</param>
    public TestGame(StageSetup setup, Action<SaveLoad>? save = null)
    {
        Stage = new(setup);
        var copy = Stage.Create("Save").Add<SaveLoad>();
        copy.CreateDefaultSave(copy.SlotInUse);
        save?.Invoke(copy);
        copy.SaveFile(copy.SlotInUse);
    }

    private TestGame(Stage stage) => Stage = stage;

    public Stage Stage { get; }

    public Player Hero => Stage.Hero ?? throw new InvalidOperationException("The hero is gone.");

    /// <summary>Where the hero's feet are.</summary>
    public Vector2 Feet => Hero.Node.Position - new Vector2(0, HeroTemplates.HalfHeight);

    public ManagerUI Hud => Stage.Hud;

    public CameraPos Camera => Stage.LevelCamera;

    public LevelMap Map => LevelMap.On(Stage);

    /// <summary>The node of the object at this letter of the test's map.</summary>
    public Node this[char spot] => Map[$"{spot}"];

    /// <summary>Opens one of the game's own scenes.</summary>
    public static TestGame Open(string scene, Action<SaveLoad>? save = null, Edition? edition = null)
    {
        var game = new TestGame(new(GameCatalog.Instance) { Settings = edition }, save);
        game.Stage.Open(scene);
        return game;
    }

    /// <summary>Plays a stage made elsewhere, such as a playthrough's.</summary>
    public static TestGame Of(Stage stage) => new(stage);

    /// <summary>Starts the game as the executable does, with nothing but what its storage already holds.</summary>
    public static TestGame Launch(StageSetup setup)
    {
        var game = new TestGame(new Stage(setup));
        game.Stage.Open(setup.Catalog.Scenes[0]);
        return game.RunFrames(2);
    }

    /// <summary>The component on or below the object at this letter.</summary>
    public T Get<T>(char spot) where T : class => this[spot].GetInChildren<T>();

    /// <summary>Every such component in the scene, oldest first, hidden ones too.</summary>
    public T[] All<T>() => [.. Stage.Nodes.SelectMany(node => node.Components).OfType<T>()];

    public TestGame RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            Stage.RunFrame();
        return this;
    }

    public TestGame Run(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Fails the test if it does not come true in time.</summary>
    /// <returns>How many seconds it took.</returns>
    public float RunUntil(Func<bool> done, float within = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames * Clock.Step < within, $"Not within {within} s: {what}");
            Stage.RunFrame();
        }

        return frames * Clock.Step;
    }

    public TestGame Hold(Control control)
    {
        Stage.Input.Report(control, down: true);
        return this;
    }

    public TestGame Release(Control control)
    {
        Stage.Input.Report(control, down: false);
        return this;
    }

    /// <summary>Holds it for a while, one frame unless told otherwise, and runs the frame of its release too.</summary>
    public TestGame Tap(Control control, float seconds = Clock.Step) => Hold(control).Run(seconds).Release(control).RunFrames(1);

    /// <summary>Holds an arrow key until the hero has come this far.</summary>
    public TestGame WalkTo(float x)
    {
        var way = MathF.Sign(x - Hero.Node.X);
        var arrow = way < 0 ? Control.Left : Control.Right;
        Hold(arrow).RunUntil(() => (x - Hero.Node.X) * way <= 0, what: $"walking to x {x}");
        return Release(arrow).RunFrames(2);
    }

    public TestGame WalkTo(char spot) => WalkTo(this[spot].X);

    /// <summary>Runs until the same scene or another has been opened, by way of the loading scene if it goes there.</summary>
    public TestGame RunUntilNextScene()
    {
        var opened = Stage.ScenesOpened;
        RunUntil(() => Stage.ScenesOpened > opened && Stage.SceneName != SceneNames.Loading, within: 30);
        return this;
    }
}
