namespace Sunmantle.Game;

/// <summary>Carries the name of the next scene into the loading scene.</summary>
public sealed class LoadingObject : Component
{
    /// <summary>The scene that follows in the chain, unless somebody chooses another.</summary>
    public string NextLevel = SceneNames.Menu;

    /// <summary>Changes scene by way of the loading scene: to the one named, or else to the next in the chain.</summary>
    public static void Travel(Stage stage, string? scene = null)
    {
        if (scene is not null)
            stage.Find(Names.LoadingObject)?.Get<LoadingObject>().NextLevel = scene;
        stage.LoadScene(SceneNames.Loading);
    }

    // Only the loading scene uses a hand-over object up, so after a direct load the last scene's is still here.
    protected override void OnCreate()
    {
        if (Stage.Find(Names.LoadingObject) is { SurvivesSceneLoad: true } leftOver && leftOver != Node)
        {
            leftOver.Active = false;
            leftOver.Remove();
        }
    }

    protected override void OnStart()
    {
        Node.SurvivesSceneLoad = true;
        NextLevel = SceneNames.After(Stage.SceneName) ?? NextLevel;
    }
}
