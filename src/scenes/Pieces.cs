namespace Sunmantle.Scenes;

/// <summary>Small pieces that templates of every kind are put together from.</summary>
public static class Pieces
{
    private const float GaugeWidth = 2;

    /// <summary>A figure that plays its clip; whoever spawns it removes it.</summary>
    public static Template Effect(string name, string figure) => new(name, node => node.AddFigure(figure, Planes.Effects));

    /// <summary>Makes the node a trigger that others know by its tag.</summary>
    public static Node WithHitBox(this Node node, string tag, float width, float height, float x = 0, float y = 0)
    {
        node.Tag = tag;
        node.AddTrigger(width, height, x, y);
        return node;
    }

    /// <summary>Lets the node fly: nothing but the scenery stops it.</summary>
    public static void AsShot(this Node node, float gravityScale = 0)
    {
        node.Layer = Layers.Projectile;
        node.Add(new RigidBody { GravityScale = gravityScale });
    }

    /// <summary>Makes the node's solids count as ground, for feet, probes and shots alike.</summary>
    public static void AsGround(this Node node) => (node.Tag, node.Layer) = (Tags.Ground, Layers.Ground);

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Draws a small framed bar on the node.</summary>
    /// <returns>The node whose x scale is the share that is filled.</returns>
    public static Node AddGauge(this Node node, string pictures)
    {
        node.AddSprite($"{pictures}#frame", Planes.Hints);
        var share = node.AddChild("Bar", -GaugeWidth / 2);
        share.AddChild("Fill").AddSprite($"{pictures}#fill", Planes.Hints, 1);
        return share;
    }
}
