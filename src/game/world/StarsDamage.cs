namespace Sunmantle.Game;

/// <summary>Three stars that circle over a dazed head.</summary>
public sealed class StarsDamage : Component
{
    // A star changes between rising and sinking while it passes this close to the middle.
    private const float Middle = 0.02f;

    private static readonly Vector2 Speed = new(2, 0.2f);
    private static readonly float[] TurningPoints = [0.5f, 0.55f, 0.45f];

    public required Node[] Stars;

    // Each star's way, +1 or -1 across and up.
    private readonly Vector2[] headings = [Vector2.One, Vector2.One, Vector2.One];

    protected override void OnStep()
    {
        for (var i = 0; i < Stars.Length; i++)
        {
            var place = Stars[i].LocalPosition += headings[i] * Speed * DeltaTime;
            if (MathF.Abs(place.X) >= TurningPoints[i])
                headings[i].X = -MathF.Sign(place.X);
            if (MathF.Abs(place.X) <= Middle && place.Y != 0)
                headings[i].Y = -MathF.Sign(place.Y);
        }
    }
}
