namespace Sunmantle.Game;

#pragma warning disable CS8981 // The name is all in lower case.

/// <summary>A backdrop layer that trails the camera: in caves if it has "Cave" in its name, otherwise outside.</summary>
public sealed class camarateste : Component
{
    private const string CaveMark = "Cave";

    private ManagerUI? hud;

    /// <summary>The share of the camera's sideways movement that it makes too: 1 is as far off as the sky.</summary>
    public float offset;
    public float offsetY;

    /// <summary>Stands at the camera's position divided by <see cref="offset"/> instead.</summary>
    public bool FollowCamera;

    public Node Cam { get; private set; } = null!;

    public Vector2 PosicaoOriginal { get; private set; }

    protected override void OnStart()
    {
        Cam = Stage.GetTagged(Tags.MainCamera);
        PosicaoOriginal = Cam.Position;
        hud = Stage.Find(Names.Canvas)?.Find<ManagerUI>();
    }

    protected override void OnFrame()
    {
        if (Node.Name.Contains(CaveMark) != hud is { InCave: true })
            return;

        Node.Position = FollowCamera
            ? Cam.Position / offset
            : PosicaoOriginal + (Cam.Position - PosicaoOriginal) * new Vector2(offset, offsetY);
    }
}
