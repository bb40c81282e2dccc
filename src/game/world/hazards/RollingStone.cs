namespace Sunmantle.Game;

/// <summary>A boulder that rolls along at a steady pace. The hero can tread on top of it.</summary>
public sealed class RollingStone : Component
{
    private const float DefaultSpeed = 5;

    public required RigidBody Body;

    /// <summary>The hint that rides on the first stone of the lesson.</summary>
    public required Node Tutorial;

    public bool ShowTutorial;
    public bool Roll = true;

    /// <summary>Its sign is the direction.</summary>
    public float Velocity;

    protected override void OnStart()
    {
        Tutorial.Active = ShowTutorial;
        Velocity = Velocity.OrIfZero(DefaultSpeed);
        Node.GetInChildren<Animator>().Replay(Velocity > 0 ? StoneAnimation.RollingRight : StoneAnimation.RollingLeft);
    }

    protected override void OnFrame()
    {
        if (Roll)
            Body.VelocityX = Velocity;
    }
}
