namespace Sunmantle.Game;

/// <summary>A shot with a tail. It carries each piece for a moment, leaves it behind, and takes up the next.</summary>
public abstract class TailedShot : Component
{
    private const float PieceDropped = 0.3f;

    public required Animator[] Tails;

    /// <summary>The piece whose turn it is.</summary>
    public int AtualTail;

    public float TimeTail;

    /// <summary>How long after dropping one piece it takes up the next.</summary>
    protected abstract float PieceTaken { get; }

    /// <summary>Puts a piece back to the start of its fading.</summary>
    protected abstract void Kindle(Animator piece);

    protected override void OnFrame()
    {
        TimeTail += DeltaTime;
        if (TimeTail <= PieceTaken)
            return;

        var piece = Tails[AtualTail];
        piece.Node.SetParent(null);
        piece.Node.Position = Node.Position;
        piece.Node.Active = true;
        Kindle(piece);
        if (TimeTail <= PieceDropped)
            return;

        Tails[(AtualTail + Tails.Length - 1) % Tails.Length].Node.Active = false;
        (TimeTail, AtualTail) = (0, (AtualTail + 1) % Tails.Length);
    }

    protected override void OnRemove()
    {
        foreach (var piece in Tails)
            piece.Node.Remove();
    }
}
