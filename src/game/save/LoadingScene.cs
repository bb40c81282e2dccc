namespace Sunmantle.Game;

/// <summary>The breath between two scenes: takes the next one's name from the hand-over object and opens it.</summary>
public sealed class LoadingScene : Component
{
    public const float MaxTimeToGo = 1;

    public string NextLevel = "";
    public float TimeToGo;
    public Node? AdsObj;

    protected override void OnStart()
    {
        AdsObj = Stage.Find(Names.AdvertHook);
        var handOver = Stage.Find(Names.LoadingObject);
        NextLevel = Destination(handOver?.Get<LoadingObject>());
        handOver?.Remove();
    }

    protected override void OnFrame()
    {
        TimeToGo += DeltaTime;
        if (TimeToGo <= MaxTimeToGo)
            return;

        AdsObj.IfPresent()?.Remove();
        TimeToGo = 0;
        // What the last scene held and the next one does not use goes as the next one opens.
        if (NextLevel != "")
            Stage.LoadScene(NextLevel, releasesUnused: true);
    }

    private string Destination(LoadingObject? handOver)
    {
        if (handOver is null)
            Stage.Host.Log("Nobody told the loading scene where to go; back to the menu.");
        else if (handOver.NextLevel != "" && Stage.Catalog.NumberOf(handOver.NextLevel) < 0)
            Stage.Host.Log($"There is no scene \"{handOver.NextLevel}\"; back to the menu.");
        else
            return handOver.NextLevel;

        return SceneNames.Menu;
    }
}
