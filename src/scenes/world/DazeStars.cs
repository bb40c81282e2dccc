/*
 * Sets three stars at the left, centre and right of the root node, slightly staggered in height,
 * and hands them to the StarsDamage added to that root.
 */
namespace Sunmantle.Scenes;

/// <summary>The stars that circle over somebody who is dazed.</summary>
public static class DazeStars
{
    [MapClass]
    public static readonly Template Stars = new("Stars", stars => stars.Add(new StarsDamage
    {
        Stars = [AddStar(stars, -0.4f, 0), AddStar(stars, 0, 0.15f), AddStar(stars, 0.4f, -0.1f)],
    }));

    private static Node AddStar(Node stars, float x, float y)
    {
        var star = stars.AddChild("Star", x, y);
        star.AddFigure("effects/daze-star", SortingLayer.Effects);
        return star;
    }
}
