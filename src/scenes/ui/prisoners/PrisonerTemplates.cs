/*
 * Defines the templates of the prisoner, his call for help and his speech balloon, and places him
 * from a map object. The Prisoner template hands both balloon templates to its Prisioner
 * component. PlacePrisoner builds him, then reads the talk, the look, the door and the camera
 * point from the map. WithPaper and OnPaper give the two balloons the same paper and lettering.
 */
namespace Sunmantle.Scenes;

/// <summary>The caged villager and his two balloons. His node is at the middle of his body.</summary>
public static class PrisonerTemplates
{
    private const float Lift = 1.5f;
    private const float LineWidth = 420;
    private const float LineSize = 23;

    public static readonly Template HelpBubble = new("BallonHelp", node =>
    {
        var bubble = node.AddWorldCanvas("Bubble", 100, 50, Planes.Hints);
        bubble.LocalPosition = new(0, 2.7f);
        // OnPaper has to come before Color, because it sets the colour to ink and would overwrite
        // this one.
        bubble.WithPaper().AddLabel("Text", "Help!", Kit.TextSize, 0, 1).OnPaper().Color = Color.FromHex(0xc81c3c);
    });

    public static readonly Template SpeechBalloon = new("BallonTalk", node =>
    {
        // The height starts at 0 and the text empty. With the pivot at the bottom, a height given
        // later extends upwards from the same lower edge.
        var paper = node.AddWorldCanvas("Paper", LineWidth, 0, Planes.Hints, 1);
        paper.Get<UiRect>().Pivot = Anchors.Bottom;
        paper.LocalPosition = new(0, -1);
        paper.AddRect("Text", 0, 0, LineWidth).WithText("", LineSize).OnPaper();
        paper.WithPaper();

        var hints = node.AddWorldCanvas("Hints", 80, 80, Planes.Hints, 2);
        hints.AddImage("Gamepad", Control.JoystickFire2.Picture(), -10, 6);
        hints.AddImage("Keyboard", Control.A.Picture(), -10, 6);
        hints.AddImage("Touch", "ui/hints#attack", -6, 2).Scaled(0.75f);

        node.Add<AudioSource>();
        node.Add<CharTalkA>();
        node.Add(new BallonTalk { SoundLine = node.Sound("people/talk") });
    });

    // He is behind the ground so that he can vanish into it.
    public static readonly Template Prisoner = new("Prisioner", node =>
    {
        // Lowered by Lift, because PlacePrisoner puts the node 1.5 above the spot on the map; so
        // the cage comes back to the spot, and the villager stands 0.2 above it.
        var cage = node.AddChild("Cage", 0, -Lift);
        cage.AddChild("Back").AddSprite("people/cage#back", Planes.BehindGround, -3);
        node.AddTrigger(2.8f, 3.6f, 0, 0.3f);
        node.Add<AudioSource>();
        node.Add(new Prisioner
        {
            Anim = node.AddChild("Villager", 0, 0.2f - Lift).AddFigure("people/villager", Planes.BehindGround, -2),
            Cage = cage.AddSprite("people/cage#shut", Planes.Objects),
            Free = node.Sprite("people/cage#broken"),
            BallonHelpPrefab = HelpBubble,
            BallonPrefab = SpeechBalloon,
            Burst = MonsterParts.Burst,
            SoundFreed = node.Sound("people/freed"),
        });
    });

    /// <summary>The villagers, as their figure numbers them.</summary>
    private enum Look
    {
        /// <summary>
        /// The order counts: the numbers go into Version, and UsualLook casts a remainder to them.
        /// </summary>
        Farmer,
        Maid,
        Boy,
    }

    [MapClass("Prisoner")]
    public static Node PlacePrisoner(MapObject spot)
    {
        var prisoner = spot.Place(Prisoner, Lift).Get<Prisioner>();
        prisoner.IDTalk = spot.Int("talk", CharTalkA.PlainThanks);
        if (prisoner.IDTalk is < CharTalkA.PlainThanks or > CharTalkA.LastTalk)
            throw spot.Mistake($"\"talk\" must be from {CharTalkA.PlainThanks} to {CharTalkA.LastTalk}");

        // Needs IDTalk, which is therefore set first. With a talk other than 0, 1 or 2, level 1
        // gives (1 + 2) % 3 = 0, the farmer, level 2 the maid and level 3 the boy.
        prisoner.Version = (int)spot.Choice<Look>("look", UsualLook(prisoner.IDTalk, spot.Stage.SceneNumber));
        prisoner.Door = spot.OptionalLink<MetalDoor>("door");
        prisoner.PosToSetCamera = spot.OptionalLink("camera");
        return prisoner.Node;
    }

    // The medallion is the maid's, the toy horse the boy's and the armor the farmer's. Otherwise they take turns.
    private static Look UsualLook(int talk, int level) => talk switch
    {
        0 => Look.Maid,
        1 => Look.Boy,
        2 => Look.Farmer,
        _ => (Look)((level + 2) % Enum.GetValues<Look>().Length),
    };

    private static Node WithPaper(this Node node)
    {
        node.WithImage("people/balloons#paper", 24);
        // Anchored to the lower edge, so the tail stays there when the paper's height changes.
        node.AddImage("Tail", "people/balloons#tail").Node.Anchored(Anchors.Bottom);
        return node;
    }

    private static Label OnPaper(this Label label)
    {
        (label.Color, label.EdgeColor) = (Palette.Ink, Palette.Ink with { A = 0 });
        return label;
    }
}
