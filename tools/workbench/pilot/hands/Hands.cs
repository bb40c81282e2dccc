namespace Sunmantle.Workbench;

/// <summary>Plays a tape on a device, and remembers what it holds down. It lives in the stage, so that it is rewound with it.</summary>
public abstract class Hands : Component
{
    private const string NodeName = "Hands";

    private Keys before;

    public static Hands? On(Stage stage) => stage.Find(NodeName)?.Get<Hands>();

    /// <summary>From now on every frame played into this stage goes through these hands.</summary>
    public Stage TakeOver(Stage stage)
    {
        stage.Create(NodeName).Add(this).Node.SurvivesSceneLoad = true;
        return stage;
    }

    internal void Report(Keys keys)
    {
        Report(keys, changed: keys ^ before);
        before = keys;
    }

    protected abstract void Report(Keys keys, Keys changed);
}
