namespace Sunmantle.Game;

/// <summary>Keeps the golem's hit boxes on its picture: slumped, its head is low and its fists are harmless.</summary>
public sealed class GolemStance : Component
{
    private const float SlumpTime = 0.3f;

    // Slow enough for a hero under its chin to step back.
    private const float RiseTime = 0.6f;

    // Upright, only the crystal's tip can be struck.
    private const float RaisedSize = 0.55f;

    private float slump;

    public required EvilGolen Golem;
    public required Node Head;
    public required Node Stars;
    public required Node Trunk;
    public required Node Fists;
    public required Vector2 RaisedHead;
    public required Vector2 LoweredHead;

    protected override void OnLateFrame()
    {
        slump = Math.Clamp(slump + DeltaTime / (Golem.IsTired ? SlumpTime : -RiseTime), 0, 1);
        Head.LocalPosition = Vector2.Lerp(RaisedHead, LoweredHead, slump);
        Head.LocalScale = new(float.Lerp(RaisedSize, 1, slump));
        Stars.Active = slump == 1 && !Golem.Death;
        Fists.Active = slump == 0 && !Golem.Death;
        Trunk.Active = !Golem.Death;
    }
}
