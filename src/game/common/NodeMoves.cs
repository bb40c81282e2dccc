namespace Sunmantle.Game;

/// <summary>Small moves that many devices make.</summary>
public static class NodeMoves
{
    /// <summary>Moves each axis on its own towards the goal, never past it. A diagonal is thus quicker than a straight.</summary>
    public static Vector2 StepTowards(this Vector2 from, Vector2 goal, float step) =>
        from + Vector2.Clamp(goal - from, new(-step), new(step));

    /// <summary>Raises a node along its parent's upright axis.</summary>
    public static void Slide(this Node node, float up) => node.LocalPosition = new(0, node.LocalPosition.Y + up);

    /// <summary>Whether the first picture on or below the node is in the camera's view.</summary>
    public static bool IsOnScreen(this Node node) => node.GetInChildren<Renderer>().IsVisible;
}
