namespace Sunmantle.Game;

/// <summary>Shows a lock on a button for as long as it is off.</summary>
public sealed class Padlock : Component
{
    public required Node Lock;

    protected override void OnLateFrame() => Lock.Active = !Node.Get<Button>().Interactable;
}
