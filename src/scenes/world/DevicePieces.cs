namespace Sunmantle.Scenes;

/// <summary>What the platforms and traps are put together from.</summary>
internal static class DevicePieces
{
    public const float Tile = TerrainGrid.TileSize;

    private const float SpikeHeight = 1;

    /// <summary>Lays a picture one tile long again and again along the node's x axis.</summary>
    public static void AddRun(this Node node, string picture, float from, float length, SortingLayer layer, int order = 0)
    {
        var count = Math.Max(1, (int)MathF.Round(length / Tile));
        for (var i = 0; i < count; i++)
        {
            var piece = node.AddChild("Piece", from + (i + 0.5f) * length / count);
            piece.LocalScale = new(length / count / Tile, 1);
            piece.AddSprite(picture, layer, order);
        }
    }

    /// <summary>Draws the way that something travels, so that the player can see where it will go.</summary>
    public static void DrawTrack(this Stage stage, Node[] points, bool loop, string picture)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i].AddSprite("devices/fittings#stop", Planes.Scenery, 2);
            if (i == points.Length - 1 && !loop)
                break;

            // Both axes move at full speed, so a leg runs diagonally first and straight for the rest.
            var (from, to) = (points[i].Position, points[(i + 1) % points.Length].Position);
            var span = Vector2.Abs(to - from);
            var bend = from.StepTowards(to, Math.Min(span.X, span.Y));
            stage.DrawLeg(from, bend, picture);
            stage.DrawLeg(bend, to, picture);
        }
    }

    /// <summary>A child that is a row of spikes, pointing up from its own origin.</summary>
    public static Node AddSpikes(this Node node, float width, float y = 0, SortingLayer? layer = null)
    {
        var spikes = node.AddChild("Spikes", 0, y).WithHitBox(Tags.EnemyAttack, width - 0.4f, SpikeHeight, 0, SpikeHeight / 2);
        spikes.AddRun("devices/fittings#spikes", -width / 2, width, layer ?? Planes.BehindGround);
        return spikes;
    }

    public static Collider AddFloor(this Node node, string tag, float width, float height, float y = 0)
    {
        node.Tag = tag;
        node.Layer = Layers.Ground;
        return node.AddSolid(width, height, 0, y);
    }

    /// <summary>One of a file's pictures, in the material of the level's world.</summary>
    public static string OfWorld(this Node node, string file) => $"{file}#{node.Stage.World.ArtName()}";

    private static void DrawLeg(this Stage stage, Vector2 from, Vector2 to, string picture)
    {
        if (Vector2.Distance(from, to) < Tile / 4)
            return;

        var leg = stage.Create("Track", from);
        leg.Angle = Angles.Aim(from, to);
        leg.AddRun(picture, 0, Vector2.Distance(from, to), Planes.Scenery, 1);
    }
}
