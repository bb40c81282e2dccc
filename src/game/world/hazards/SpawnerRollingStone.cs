namespace Sunmantle.Game;

/// <summary>Lets a stone go every few seconds. For the lesson it holds the hero while he watches the first one.</summary>
public sealed class SpawnerRollingStone : Component
{
    private const float LessonHeight = 50;
    private const float UsualInterval = 4;

    public required Template Stone;
    public float MaxTimeStone;
    public float VelocityToSet;
    public float TimeSpawnStone;

    /// <summary>The next stone comes with the lesson.</summary>
    public bool Tutorial;

    private bool isTeaching;

    protected override void OnStart()
    {
        MaxTimeStone = MaxTimeStone.OrIfZero(UsualInterval);
        if (Tutorial)
            TimeSpawnStone = MaxTimeStone;
    }

    protected override void OnFrame()
    {
        TimeSpawnStone += DeltaTime;
        if (TimeSpawnStone <= MaxTimeStone)
            return;

        TimeSpawnStone = 0;
        var stone = Stage.Spawn(Stone, Node).Get<RollingStone>();
        (stone.Velocity, stone.ShowTutorial) = (VelocityToSet, Tutorial);
        if (Tutorial)
            Stage.Hud.ShowMessage("Walk on stone!", LessonHeight);
        else if (isTeaching)
            Stage.Hud.Message.Active = false;

        if (Tutorial || isTeaching)
            Stage.Hero?.Talking = Tutorial;
        (isTeaching, Tutorial) = (Tutorial, false);
    }
}
