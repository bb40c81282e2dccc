/*
 * Makes box and circle colliders and adds them to a node, with x and y as the box centre's offset.
 * A trigger is marked as one before the node receives it.
 */
namespace Sunmantle.Engine;

/// <summary>Short ways for a template to give a node a shape.</summary>
public static class Colliders
{
    public static BoxCollider AddTrigger(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.Add(new BoxCollider(new(width, height), new(x, y)) { IsTrigger = true });

    public static CircleCollider AddRoundTrigger(this Node node, float radius) =>
        node.Add(new CircleCollider(radius) { IsTrigger = true });

    public static BoxCollider AddSolid(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.Add(new BoxCollider(new(width, height), new(x, y)));
}
