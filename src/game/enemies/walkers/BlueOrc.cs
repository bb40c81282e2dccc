namespace Sunmantle.Game;

/// <summary>The plainest monster: it walks up and down, and swings its club at a hero who comes close.</summary>
public sealed class BlueOrc() : Swinger(strikeFrom: 0.5f, strikeUntil: 0.6f, attackLength: 1)
{
    protected override void OnStart()
    {
        FaceHero();
        if (InitialDirection is Left or Right)
            Face(InitialDirection);
        if (Stoped)
            Face(Left);
    }
}
