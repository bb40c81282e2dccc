namespace Sunmantle.Scenes;

/// <summary>Paints one picture of the story. Places are in view pixels, and what is added later is in front.</summary>
internal sealed class Slide
{
    public const int CaptionOrder = 1;

    /// <summary>The height of the ground that the sets draw.</summary>
    public const float Floor = -165;

    private const float SlowZoom = 0.005f;

    private static readonly Color Sepia = Color.FromHex(0x4a2830);

    private readonly Node node;
    private readonly Label caption;
    private readonly Node picture;

    private Slide(Node show)
    {
        node = show.AddChild("Slide");
        caption = node.AddChild("Caption").AsCanvas(CaptionOrder).AddRect("Text", 0, -282, 1020, 110).WithText("", 29);
        (caption.Color, caption.EdgeColor) = (Sepia, Color.Clear);
        picture = node.AddChild("Picture");
        picture.Add(new Drift { Growth = SlowZoom });
    }

    /// <summary>The light on everything that is added from now on.</summary>
    public Color Light { get; set; } = Color.White;

    public static Node Paint(Node show, Action<Slide> painter)
    {
        var slide = new Slide(show);
        painter(slide);
        return slide.node;
    }

    public void Tell(string text) => caption.Text = text;

    public void Backdrop(string theme, int light = 0xffffff) =>
        Backdrops.Hang(node, theme, Color.FromHex(light)).SetParent(node);

    /// <param name="scale">Negative to mirror it.</param>
    public Node Still(string sprite, float x = 0, float y = 0, float scale = 1)
    {
        var piece = Place(sprite, x, y, scale);
        piece.AddSprite(sprite, Planes.Objects).Color = Light;
        return piece;
    }

    /// <param name="speed">In pixels a second, to the right.</param>
    public Animator Actor(string figure, float x, float y, float scale, string? state = null, float speed = 0)
    {
        var actor = Place(figure, x, y, scale).AddFigure(figure, Planes.Objects);
        actor.Renderer.Color = Light;
        if (state is not null)
            actor.Play(state, startShare: node.Stage.Random.Range(0f, 1f));
        if (speed != 0)
            actor.Node.Add(new Drift { Velocity = new(speed / Camera.PixelsPerUnit, 0) });
        return actor;
    }

    /// <param name="look">0 an old man, 1 a maid, 2 a boy.</param>
    public void Villager(int look, float x, float y, float scale, string state, float speed = 0) =>
        Actor("people/villager", x, y, scale, state, speed).Set(VillagerAnimation.Look, look);

    public void CheeringKnight(float x, float y, float scale, bool isGolden)
    {
        var knight = Actor("hero/knight", x, y, scale);
        knight.Set(HeroAnimation.Golden, isGolden);
        knight.Set(HeroAnimation.Winning, HeroAnimation.WinHeld);
        knight.Raise(HeroAnimation.WinLayer);
    }

    private Node Place(string name, float x, float y, float scale)
    {
        var piece = picture.AddChild(name, x / Camera.PixelsPerUnit, y / Camera.PixelsPerUnit);
        piece.LocalScale = new(scale, Math.Abs(scale));
        return piece;
    }
}
