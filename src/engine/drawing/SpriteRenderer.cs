namespace Sunmantle.Engine;

/// <summary>Draws a sprite at its node, posed by the node's animator if there is one.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A second tint, multiplied with the first, so that a freeze and a flicker do not undo each other.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    public Material Material { get; set; }

    public override Box Bounds => ((Poser is null ? Sprite?.Bounds : Sprite?.Reach) ?? default).Transformed(Node.ToWorld);

    internal Animator? Animator { get; set; }

    // A behaviour may swap in a picture that the animator knows nothing about.
    private Animator? Poser => Animator is { IsRemoved: false } && Animator.Figure == Sprite?.Figure ? Animator : null;

    public override void Draw(DrawList list) =>
        Sprite?.Draw(list, Node.ToWorld, Color * MaterialColor, Material, Poser?.Moment ?? default);
}
