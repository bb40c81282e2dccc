namespace Sunmantle.Scenes;

/// <summary>The stars that circle over a dazed boss, and tell the player that now is the time to strike.</summary>
internal static class DazeStars
{
    private const float Size = 2.4f;

    public static Node AddDazeStars(this Node head, float x, float y)
    {
        var stars = head.AddChild("Stars", x, y);
        stars.LocalScale = new(Size);
        stars.Add(new StarsDamage { Stars = [stars.AddStar(-0.4f, 0), stars.AddStar(0, 0.15f), stars.AddStar(0.4f, -0.1f)] });
        return stars;
    }

    private static Node AddStar(this Node stars, float x, float y) =>
        stars.AddChild("Star", x, y).AddFigure("effects/daze-star", Planes.Effects).Node;
}
