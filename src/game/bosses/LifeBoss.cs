namespace Sunmantle.Game;

/// <summary>The bar at the top of the HUD that every boss shows its life on.</summary>
public sealed class LifeBoss : Component
{
    public Node RedBar => Node.Child("RedBar");

    /// <summary>A bar that has run empty stays empty.</summary>
    public void ConfigureLife(float life, float totalLife)
    {
        if (RedBar.LocalScale.X > 0)
            RedBar.LocalScale = new(Math.Max(life / totalLife, 0), 1);
    }
}
