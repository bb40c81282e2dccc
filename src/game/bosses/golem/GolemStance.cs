namespace Sunmantle.Game;

/// <summary>Keeps the golem's hit boxes where its picture is: when it slumps, its head comes down and its fists are harmless.</summary>
public sealed class GolemStance : Component
{
    private const float SlumpTime = 0.3f;

    // Slow enough for a hero under its chin to step back.
    private const float RiseTime = 0.6f;

    private float slump;

    public required EvilGolen Golem;
    public required Node Head;
    public required Node Trunk;
    public required Node Fists;
    public required Vector2 RaisedHead;
    public required Vector2 LoweredHead;

    protected override void OnLateFrame()
    {
        slump = Math.Clamp(slump + DeltaTime / (Golem.IsTired ? SlumpTime : -RiseTime), 0, 1);
        Head.LocalPosition = Vector2.Lerp(RaisedHead, LoweredHead, slump);
        Fists.Active = slump == 0 && !Golem.Death;
        Trunk.Active = !Golem.Death;
    }
}
