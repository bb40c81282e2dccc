namespace Sunmantle.Workbench;

/// <summary>What one line of a route asks for. Costs and rewards are in seconds.</summary>
internal abstract class Goal(Stage stage)
{
    /// <summary>Where the hero's middle has to get to, for a goal that has a place.</summary>
    public virtual Box? Zone => null;

    /// <summary>The way to the zone is charted once, because the zone stays where it is.</summary>
    public virtual bool IsCharted => Zone is not null;

    /// <summary>It is met by how a move ends, and not by something that happens on the way.</summary>
    public virtual bool MustStand => false;

    /// <summary>What a second of the game's time costs. Low, or the search would try everything else before waiting.</summary>
    public virtual float Haste => 0.15f;

    public virtual float HurtCost => 8;

    /// <summary>How many frames are rehearsed without getting any nearer before the pilot gives up.</summary>
    public virtual int Patience => 150_000;

    public virtual string Disappointment => "nothing that he tried got him any nearer";

    public virtual bool UsesArrows => false;

    /// <summary>Something to strike at besides monsters.</summary>
    public virtual Collider? Victim => null;

    protected Stage Stage => stage;

    protected Player Hero { get; } = stage.Hero!;

    /// <param name="frames">Since the hero set about this goal.</param>
    public abstract bool IsMet(int frames);

    /// <summary>How far from the goal a move is expected to leave the hero.</summary>
    public virtual float Estimate(in Forecast forecast, DistanceField? distances, int frames) =>
        distances is null || (forecast.ZoneFrame >= 0 && !MustStand) ? 0 : distances.At(forecast.End);

    public virtual IEnumerable<Move> MovesFrom(Flight flight) =>
        UsesArrows ? [.. Moves.From(flight), .. Moves.ArrowShots] : Moves.From(flight);

    /// <summary>Keys to press in this frame, whatever the move.</summary>
    public virtual Keys Reflex() => Keys.None;

    /// <summary>What a point of life taken from this hit part is worth.</summary>
    public virtual float RewardFor(HitPart part) => 0;

    /// <summary>Whether things have gone so wrong that there is no point in going on.</summary>
    public virtual bool IsSpoiled() => Hero.Life <= 0;

    protected static Box Grown(Box box, Vector2 margin) => new(box.Min - margin, box.Max + margin);

    /// <summary>Where the hero is well inside a box.</summary>
    protected static Box Touching(Box box) => Grown(box, new(0.3f, 1.2f));

    /// <summary>Where the hero's blade reaches a box.</summary>
    protected static Box Striking(Box box) => Grown(box, new(2.6f, 1.3f));

    /// <summary>The smallest collider on or below a node: the thing itself, not the area where it shows a hint.</summary>
    protected static Collider? CoreOf(Node node) => node.Tree()
        .SelectMany(part => part.Components)
        .OfType<Collider>()
        .Where(collider => collider.IsLive)
        .MinBy(collider => collider.Bounds.Size.X * collider.Bounds.Size.Y);

    protected static Box BoundsOf(Node node) => CoreOf(node)?.Bounds ?? Box.Around(node.Position, Vector2.Zero);
}
