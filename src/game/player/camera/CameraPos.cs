namespace Sunmantle.Game;

/// <summary>The level's camera: it follows the hero, shakes, plays the music, and restarts the level after his death.</summary>
public sealed class CameraPos : Component
{
    private const float StartHeight = 2;

    // The hero can be this far above or below the middle of the view before it follows.
    private const float Band = 3;
    private const float DescentShare = 0.1f;
    private const float VerticalHeadroom = 6;
    private const float CatchUpSpeed = 45;
    private const float ShakeReach = 0.15f;
    private const float ShakeLength = 0.5f;
    private const float RestartDelay = 2;

    private static readonly string[] VerticalScenes = [SceneNames.BossA, SceneNames.BossB, SceneNames.LiftLevel];

    private bool follows;
    private bool isVertical;
    private bool wasHeld;

    public required AudioSource ASource;

    /// <summary>Left unset, a track is drawn by lot.</summary>
    public AudioClip? Music;

    /// <summary>The fortress's nine clouds, children of the camera.</summary>
    public Node[] Clouds = [];

    /// <summary>The part of the world that the view stays inside while it follows.</summary>
    public Box? Bounds;

    /// <summary>Following downwards stops short of this height.</summary>
    public float InferiorYLimit = float.NegativeInfinity;

    public Vector2 PosicaoCamera;

    /// <summary>Whoever sets this places the camera until he clears it.</summary>
    public bool FixedCamera;

    public bool ShakeCamera;
    public float ShakeTime;
    public bool IsDead;
    public float RestartTime;

    /// <summary>Kept here for the bosses: the level's boss is beaten.</summary>
    public bool DefeatBoss;

    public bool HasClouds { get; private set; }

    /// <summary>Looks at the hero at once, as at the start of a level.</summary>
    public void CutToHero()
    {
        wasHeld = false;
        if (Stage.Hero is { } hero)
            MoveTo(hero.Node.Position + new Vector2(0, StartHeight));
    }

    /// <summary>Stops following, and looks at a place as nearly as the map's edges allow.</summary>
    public void PinAt(Vector2 position)
    {
        FixedCamera = true;
        MoveTo(position);
    }

    protected override void OnStart()
    {
        follows = Stage.Find(Names.VersionManager) is not null;
        isVertical = VerticalScenes.Any(Stage.SceneName.Contains);
        HasClouds = Stage.World == World.Fortress;
        CutToHero();
        if (Music is not null)
            ASource.PlayMusic(Music);
    }

    protected override void OnFrame()
    {
        if (HasClouds)
            CloudRows.Drift(Clouds, DeltaTime);
        if (IsDead)
            WaitForRestart();
        wasHeld |= FixedCamera;
        if (FixedCamera || Stage.Hero is not { } hero)
            return;

        if (follows)
            Follow(hero);
        if (isVertical)
            FollowTightly(hero.Node.Y);
        if (ShakeCamera)
            Shake();
        MoveTo(PosicaoCamera);
    }

    protected override void OnLateFrame()
    {
        if (Music is not null)
            return;

        ASource.Enabled = true;
        Music = Stage.Assets.Sound(Random.Pick(Musics.Levels));
        ASource.PlayMusic(Music);
    }

    private void WaitForRestart()
    {
        RestartTime += DeltaTime;
        if (RestartTime > RestartDelay)
            LoadingObject.Travel(Stage, Stage.SceneName);
    }

    private void Follow(Player hero)
    {
        if (hero.CameraLimit)
            wasHeld = true;
        else
            FollowSideways(hero.Node.X);

        var above = hero.Node.Y - Node.Y;
        var lowered = PosicaoCamera.Y + DescentShare * (above + Band);
        if (above < -Band && lowered > InferiorYLimit)
            PosicaoCamera.Y = lowered;
        else if (above > Band)
            PosicaoCamera.Y += above - Band;
    }

    // Let go by a room or a zone, it pans over to the hero. It cuts only if he is far out of sight.
    private void FollowSideways(float heroX)
    {
        var gap = heroX - Node.X;
        var stride = CatchUpSpeed * DeltaTime;
        wasHeld &= MathF.Abs(gap) > stride && MathF.Abs(gap) < Camera.ViewSize.X;
        PosicaoCamera.X = wasHeld ? Node.X + MathF.CopySign(stride, gap) : heroX;
    }

    private void FollowTightly(float heroY)
    {
        if (heroY < Node.Y)
            PosicaoCamera.Y = heroY + Band;
        else if (heroY > Node.Y + VerticalHeadroom)
            PosicaoCamera.Y = heroY - VerticalHeadroom;
    }

    private void Shake()
    {
        if (ShakeTime == 0)
            PosicaoCamera = Node.Position;
        PosicaoCamera += Random.Jitter(ShakeReach);
        ShakeTime += DeltaTime;
        if (ShakeTime > ShakeLength)
            (ShakeCamera, ShakeTime) = (false, 0);
    }

    private void MoveTo(Vector2 position)
    {
        if (Bounds is { } map)
        {
            var play = Vector2.Max(map.Size - Camera.ViewSize, Vector2.Zero) / 2;
            position = Vector2.Clamp(position, map.Center - play, map.Center + play);
        }

        Node.Position = PosicaoCamera = position;
    }
}
