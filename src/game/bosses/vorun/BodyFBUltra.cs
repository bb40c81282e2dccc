namespace Sunmantle.Game;

/// <summary>The final form fills the bar again.</summary>
public sealed class BodyFBUltra : VorunBody
{
    protected override void OnStart()
    {
        base.OnStart();
        ShowLife();
    }
}
