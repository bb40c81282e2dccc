namespace Sunmantle.Game;

/// <summary>The warrior gives way at half his life.</summary>
public sealed class BodyWarriorBoss : VorunBody
{
    protected override int EndLife => 10;
}
