namespace Sunmantle.Workbench;

/// <summary>To stay alive until the victory panel or the ending shows. Every route closes with it.</summary>
internal sealed class FinishGoal(Stage stage) : Goal(stage)
{
    public override float Haste => 0;

    public override int Patience => 10_000;

    public override string Disappointment => "the route ends before the level does";

    public static bool IsCleared(Stage stage) =>
        stage.SceneName == SceneNames.Ending
        || stage.Find(Names.Canvas)?.Find<ManagerUI>() is { LevelCompleted: true, PannelVictory.Active: true };

    public override bool IsMet(int frames) => IsCleared(Stage);
}
