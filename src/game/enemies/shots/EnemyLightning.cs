namespace Sunmantle.Game;

/// <summary>A blinking warning of where lightning is about to strike.</summary>
public sealed class EnemyLightning : Component
{
    private const float FrequenceBlink = 0.1f;
    private const int LastBlink = 10;

    public required Node Sprites;
    public required Template Boom;
    public float TimeBlink;

    /// <summary>Blinks so far; start it higher for a shorter warning.</summary>
    public int BlinkLimit;

    protected override void OnFrame()
    {
        TimeBlink += DeltaTime;
        if (TimeBlink > FrequenceBlink)
        {
            TimeBlink = 0;
            BlinkLimit++;
            Sprites.Active = !Sprites.Active;
        }

        if (BlinkLimit <= LastBlink)
            return;

        Stage.Spawn(Boom, Node);
        Node.Remove();
    }
}
