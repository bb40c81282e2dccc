/*
 * Opens the shop panel in two ways. In a level, the hero's blow sets Open and starts the greeting,
 * and OnFrame counts TimeOpen until ActivePannel may run; in the menu, a press calls it directly.
 */
namespace Sunmantle.Game;

/// <summary>The travelling merchant. A blow opens his shop in a level, a tap in the menu.</summary>
public sealed class Mercant : Component
{
    private const float GreetingLength = 1;
    private const string Blade = "ColliderAttack";

    public required Animator Anim;
    public required AudioClip SoundGreeting;

    /// <summary>He has been struck, and is about to open the shop.</summary>
    public bool Open;

    public float TimeOpen;
    public float TimeBallon;

    public Node Pannel => Stage.Get(InMenu ? Names.MenuCanvas : Names.Canvas).Child(Names.Shop);

    public Node BallonShop => Node.Child(0);

    private bool InMenu => Stage.SceneName == SceneNames.Menu;

    public void ActivePannel()
    {
        var shop = Pannel.Get<MercantCanvas>();
        shop.Node.Active = true;
        shop.AcessPannelUpgrades();
        shop.OpenMercantCanvas();
    }

    protected override void OnStart()
    {
        // A merchant mirrored in the scene would mirror his balloon too; -1 times -1 turns it
        // back.
        if (Node.LocalScale.X < 0)
            BallonShop.LocalScale = new(-1, 1);
    }

    protected override void OnFrame()
    {
        BallonShop.Bob(ref TimeBallon, DeltaTime);
        if (!Open)
            return;

        TimeOpen += DeltaTime;
        // With frames of 0.25 seconds, the fourth reaches exactly 1 and still waits, and the fifth
        // ends the greeting. A hero who has died by then gets no shop.
        if (TimeOpen <= GreetingLength)
            return;

        (Open, TimeOpen) = (false, 0);
        Anim.Set(MerchantAnimation.Greeting, false);
        if (Stage.Hero is { IsDead: false })
            ActivePannel();
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Tag != Tags.PlayerAttack || !other.Name.Contains(Blade) || Stage.Hero is not { } hero)
            return;

        hero.InMercant = Open = true;
        Anim.Set(MerchantAnimation.Greeting, true);
        Node.PlayEffect(SoundGreeting);
    }

    protected override void OnPress()
    {
        // A press while the panel is already up must not run the opening again.
        if (InMenu && !Pannel.Active)
            ActivePannel();
    }
}
