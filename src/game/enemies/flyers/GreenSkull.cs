namespace Sunmantle.Game;

/// <summary>A burning skull that floats slowly at the hero.</summary>
public sealed class GreenSkull() : HuntingFlyer(Speed)
{
    private const float Speed = 1.5f;
    private const float Lead = 0.1f;

    protected override void Hunt(Vector2 toHero)
    {
        if (toHero.Length() < HuntingRange)
            Body.Velocity = new(SpeedAlong(toHero.X - Lead), MathF.Sign(toHero.Y) * Speed);
        else
            FlyHome();
    }
}
