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
        if (Velocity == 0)
            Velocity = DefaultSpeed;
        Node.GetInChildren<Animator>().Play(Velocity > 0 ? "RollingStone" : "RollingStoneB", 0, 0);
    }

    protected override void OnFrame()
    {
        if (Roll)
            Body.VelocityX = Velocity;
    }
}

/// <summary>The top of a rolling stone: it carries the hero, and throws him off forwards unless he walks against it.</summary>
public sealed class SensorRollingStone : Component
{
    private const float Push = 10;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsHero(out var hero))
            return;

        var stone = hero.RS = Node.GetInParents<RollingStone>();
        hero.Node.SetParent(Node);
        if (!(stone.Velocity > 0 ? hero.TouchLeft : hero.TouchRight))
            hero.Body.VelocityX = stone.Body.VelocityX + MathF.Sign(stone.Velocity) * Push;
    }
}

/// <summary>The end of the stones' run.</summary>
public sealed class DestroyerStones : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Name.Contains(nameof(RollingStone)))
            other.Node.Remove();
    }
}
