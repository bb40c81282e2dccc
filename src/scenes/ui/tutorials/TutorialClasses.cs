/*
 * Turns map objects into trigger zones and gives each the notes or the balloon it controls.
 * Tutorial zones share one canvas from HintNotes and take their own lesson from it, while each
 * WeaponHint places a canvas for itself.
 */
namespace Sunmantle.Scenes;

/// <summary>The zones that teach and hint.</summary>
public static class TutorialClasses
{
    /// <summary>What a map can put in a hint balloon.</summary>
    private enum Sign
    {
        Attack,
        Alert,
        Question,
        Up,
        Down,
        Bow,
    }

    [MapClass]
    public static Node Tutorial(MapObject spot)
    {
        var zone = spot.Zone("TriggerTutorial");
        var lesson = spot.Choice<Lesson>("lesson");
        // The first tutorial zone on a stage places the canvas and later ones find it by name, so
        // the notes exist once however many zones there are.
        var notes = spot.Stage.Find(HintNotes.Tutorials.Name) ?? spot.Stage.Place(HintNotes.Tutorials);
        var isKeyboard = Edition.Of(spot.Stage).IsKeyboard;
        zone.Add(new TriggerTutorial
        {
            NTut = lesson,
            Tutorial = notes.Child($"{(isKeyboard ? "PC" : "Mobile")}/{lesson}"),
            SlideDownTutorial = lesson == Lesson.SlideDown ? notes.Child(isKeyboard ? "PCSlideDown" : "SlideDown") : null,
            ImageJumpBtn = Pictures(Control.JoystickFire0.Picture(), Control.Up, "jump"),
            ImageAttackBtn = Pictures(Control.JoystickFire2.Picture(), Control.A, "attack"),
            ImageFireBallBtn = Pictures(Control.JoystickFire1.Picture(), Control.S, "spell"),
            ImageGoldenBtn = Pictures(Control.JoystickFire3.Picture(), Control.D, "golden"),
            ImageDownBtn = Pictures("ui/keys#pad-down", Control.Down, "swipe"),
        });
        return zone;

        // The order is fixed for every button: gamepad, keyboard, touch. TriggerTutorial receives
        // bare arrays, so a new entry must keep to it.
        Sprite[] Pictures(string gamepad, Control key, string touch) =>
            [zone.Sprite(gamepad), zone.Sprite(key.Picture()), zone.Sprite($"ui/hints#{touch}")];
    }

    [MapClass]
    public static Node WeaponHint(MapObject spot)
    {
        var zone = spot.Zone("TutorialNewWeapon");
        var canvas = spot.Stage.Place(HintNotes.NewWeapon);
        return zone.Add(new TutorialNewWeapon { CanvasNewWeapon = canvas }).Node;
    }

    /// <summary>The balloon's tip is at the middle of the zone's top edge.</summary>
    [MapClass]
    public static Node HintBalloon(MapObject spot)
    {
        var zone = spot.Zone("BallonAnim");
        // The enum name in lower case is the sprite's id, so Alert, the default, shows
        // "people/balloons#alert". A new Sign needs a sprite of that name.
        var sign = $"{spot.Choice<Sign>("shows", Sign.Alert)}".ToLowerInvariant();
        // Half the zone's height above its middle: 2 for a zone 4 high.
        zone.AddChild("Ballon", 0, spot.Size.Y / 2).AddSprite($"people/balloons#{sign}", Planes.Hints);
        return zone.Add<BallonAnim>().Node;
    }
}
