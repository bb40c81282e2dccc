namespace Sunmantle.Game;

/// <summary>The puff where a monster dies or something breaks.</summary>
public sealed class Burst : Component
{
    private const float Lifetime = 0.565f;

    protected override void OnStart()
    {
        Node.Angle = 180 * Random.Value();
        Node.Remove(Lifetime);
    }
}
