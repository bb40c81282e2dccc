namespace Sunmantle.Game;

/// <summary>The snake's head. It is there to be hit only while the snake is tired.</summary>
public sealed class EvilSnakeBody : BossBody<EvilSnake>
{
    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = false;
    }
}
