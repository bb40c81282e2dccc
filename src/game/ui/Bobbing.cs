namespace Sunmantle.Game;

/// <summary>The slow rise and fall of a balloon that calls for attention.</summary>
public static class Bobbing
{
    private const float Stroke = 1;

    /// <summary>Moves it for one frame: a second up, a second down, at a unit a second.</summary>
    public static void Bob(this Node balloon, ref float time, float delta)
    {
        time += delta;
        if (time > Stroke)
            time = -Stroke;
        balloon.LocalPosition += new Vector2(0, time > 0 ? delta : -delta);
    }
}
