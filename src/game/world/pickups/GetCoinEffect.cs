namespace Sunmantle.Game;

/// <summary>The sparkle and the chime where a coin or a bottle was taken.</summary>
public sealed class GetCoinEffect : Component
{
    private const float SparkleTime = 0.26f;
    private const float SoundTime = 0.9f;

    /// <summary>One of them is played.</summary>
    public required AudioClip[] Sound;
    public float Tempo;

    protected override void OnStart()
    {
        Node.PlayEffect(Random.Pick(Sound));
        Node.Remove(SoundTime);
    }

    protected override void OnStep()
    {
        Tempo += DeltaTime;
        if (Tempo > SparkleTime)
            Node.Get<SpriteRenderer>().Enabled = false;
    }
}
