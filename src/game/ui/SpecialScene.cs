namespace Sunmantle.Game;

/// <summary>The lookout: the hero strikes his pose and the view lifts to the game's name. Only the pause menu leads on.</summary>
public sealed class SpecialScene : Component
{
    private const float RiseSpeed = 5;
    private const float RiseBraking = 1.3f;
    private const float LogoTime = 2;
    private const float SweepTime = 2.1f;
    private const float SweepSpeed = 500;

    private static readonly string[] HudParts =
    [
        "LifeMoldure", "Face", "SpellMoldure", "WeaponMoldure", "ManaMoldure", "GoldenMoldure", HudNames.Coins, "Keys",
        .. HudNames.HeroButtons,
    ];

    public required Node LOGO;
    public required Image LOGOImage;

    /// <summary>The gleam that crosses the logo.</summary>
    public required Image Brilho;

    /// <summary>Marks where the hero stood when the shot began; unset until then.</summary>
    public Node? CameraPos;

    public float VeloY = RiseSpeed;
    public float Tempo;

    public void AnimateLogo() => Brilho.Node.LocalPosition = new(Brilho.Node.LocalPosition.X + SweepSpeed * DeltaTime, 0);

    protected override void OnStart()
    {
        LOGOImage.Material = Material.White;
        LOGO.Active = false;
    }

    protected override void OnOverlap(Collider other)
    {
        if (CameraPos is null && other.IsHero(out var hero) && !hero.IsDead)
            Begin(hero);
    }

    protected override void OnFrame()
    {
        if (CameraPos is null)
            return;

        VeloY = Math.Max(VeloY - RiseBraking * DeltaTime, 0);
        Stage.LevelCamera.Node.Y += VeloY * DeltaTime;
        Tempo += DeltaTime;
        LOGO.Active = Tempo > LogoTime;
        if (Tempo <= SweepTime)
            return;

        LOGOImage.Material = Material.Normal;
        AnimateLogo();
    }

    // Late and in every frame, because the HUD brings some of its parts back by itself.
    protected override void OnLateFrame()
    {
        if (CameraPos is null)
            return;

        foreach (var part in HudParts)
            Stage.Hud.Node.Child(part).Active = false;
    }

    private void Begin(Player hero)
    {
        CameraPos = Node.Child(0);
        CameraPos.Position = hero.Node.Position;
        Stage.LevelCamera.FixedCamera = true;

        Stage.Buttons.RightArrowUP();
        hero.Celebrate();
    }
}
