namespace Sunmantle.Game;

/// <summary>Left by the level set-up beside the tile map for a moment. It goes by itself.</summary>
public sealed class LPCreator : Component
{
    private const float Lifetime = 0.2f;

    /// <summary>The tile map's root.</summary>
    public Node? Level;

    protected override void OnStart() => Node.Remove(Lifetime);
}
