namespace Sunmantle.Engine;

/// <summary>Something in an interface that is drawn in its node's rectangle, or touched there.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>();

    /// <summary>Whether a finger that comes down here is this widget's, and not for what lies behind it.</summary>
    internal virtual bool TakesTouches => false;

    /// <summary>Draws the widgets of a node and of all below it, in tree order.</summary>
    internal static void DrawTree(Node node, DrawList list, Look look)
    {
        if (!node.IsShown)
            return;

        if (node.Find<Button>() is { IsLive: true } button)
        {
            button.Frame?.Draw(list, Matrix3x2.CreateTranslation(button.Middle), Color.White);
            look = button.Restyle(look);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsLive: true } widget)
                widget.Draw(list, node.ToWorld * look.Shift, look.Tint);
        }

        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], list, look);
    }

    internal virtual void Draw(DrawList list, Matrix3x2 toView, Color tint) { }

    internal virtual void OnFingerDown(Vector2 point) { }

    /// <returns>False to let go of the finger.</returns>
    internal virtual bool OnFingerMove(Vector2 point) => true;

    /// <param name="lifted">False when the finger slid off, or the widget went away under it.</param>
    internal virtual void OnFingerGone(bool lifted) { }

    /// <summary>What a button does to the drawing of everything on it, without touching the nodes.</summary>
    internal readonly record struct Look(Matrix3x2 Shift, Color Tint)
    {
        public static Look Plain => new(Matrix3x2.Identity, Color.White);
    }
}
