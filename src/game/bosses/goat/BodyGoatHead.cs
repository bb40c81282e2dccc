namespace Sunmantle.Game;

/// <summary>The goat head's hit part, which also shows the life bar for as long as the goat lives.</summary>
public sealed class BodyGoatHead : BossBody<GoatHead>
{
    protected override void OnStart()
    {
        base.OnStart();
        Boss.ShowLifeBar(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBeaten)
            Boss.ShowLifeBar(false);
    }

    protected override void OnFireBall(Node ball) => Boss.ShakeCamera();
}
