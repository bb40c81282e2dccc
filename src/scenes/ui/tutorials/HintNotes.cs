/*
 * Builds the canvases of notes that the zones in TutorialClasses switch between. Tutorials holds a
 * group for touch and one for keys, with a note for each lesson; NewWeapon holds the two notes
 * about the axe. AddLesson and Picture both work on what AddHint lays out. Zones find the notes by
 * node name, so the names of groups, lessons and swipe pictures are part of the contract.
 */
namespace Sunmantle.Scenes;

/// <summary>The notes that tutorial zones put up at the top of the view, for both variants. All start hidden.</summary>
public static class HintNotes
{
    /// <summary>Behind the HUD, so that its menus cover them.</summary>
    public const int CanvasOrder = -1;

    private const float Height = 116;
    private const float Top = 254;
    private const float Margin = 26;
    private const float PictureWidth = 76;
    private const float PictureGap = 16;

    // The finger is moved in units of this many pixels.
    private const float SwipeUnit = 9;

    public static readonly Template Tutorials = new("Tutorials", canvas =>
    {
        canvas.AsCanvas(CanvasOrder);
        // Both groups are made in every edition, and the zone chooses one by the path
        // "Mobile/Jump" or "PC/Jump".
        var touch = canvas.AddScreen("Mobile");
        AddLesson(touch, Lesson.Jump, "Jump", "Tap the button or press ↑.\nHold it to jump higher.");
        AddLesson(touch, Lesson.DoubleJump, "Double jump", "Tap the button or press ↑,\nthen again in the air.");
        AddLesson(touch, Lesson.Attack, "Attack", "Tap the button or press A.\nCrates and cages break too!");
        AddLesson(touch, Lesson.SlideDown, "Drop down", "Swipe down or press ↓\nto fall through a ledge.");
        AddLesson(touch, Lesson.Fireball, "Fire ball", "Tap the button or press S.\nEach one costs a point of mana.");
        AddLesson(touch, Lesson.Golden, "The sun's mantle", "Tap the button or press D.\nFor a while nothing can hurt you.");

        var keys = canvas.AddScreen("PC");
        AddLesson(keys, Lesson.Jump, "Jump", "Press it to hop.\nHold it to jump higher.");
        AddLesson(keys, Lesson.DoubleJump, "Double jump", "Jump, then press it\nagain in the air.");
        AddLesson(keys, Lesson.Attack, "Attack", "Swing at the monsters.\nCrates and cages break too!");
        var drop = AddLesson(keys, Lesson.SlideDown, "Drop down", "Stand on a ledge and press it\nto fall through.");
        // Added once the note is finished, so it neither widens the note nor gets the enlargement
        // that AddLesson gives to pictures for keys. It overlaps the first picture, 28 to the
        // right and lower down.
        drop.AddImage("ImageB", Control.JoystickFire0.Picture(), drop.Child("Image").LocalPosition.X + 28, -24).Scaled(0.9f);
        AddLesson(keys, Lesson.Fireball, "Fire ball", "Burn them from afar.\nEach one costs a point of mana.");
        AddLesson(keys, Lesson.Golden, "The sun's mantle", "Put it on, and for a while\nnothing can hurt you.");

        // This and the chevrons below hang on the canvas itself, outside the groups, where the
        // zone for dropping down looks them up by name.
        AddSwipe(canvas.AddRect("SlideDown", 150, 50));
        canvas.AddImage("PCSlideDown", "ui/hints#chevrons", 0, Top - Height + 20).Node.Active = false;
    });

    public static readonly Template NewWeapon = new("CanvasNewWeapon", canvas =>
    {
        canvas.AsCanvas(CanvasOrder);
        var isKeyboard = Edition.Of(canvas.Stage).IsKeyboard;
        var change = isKeyboard ? "Press Q to take the axe." : "Tap your weapon or press Q.";
        var swing = isKeyboard ? "Press A to swing it." : "Tap the button or press A.";
        // AddHint gives each picture the jump sprite to begin with, so the right one has to be put
        // in afterwards.
        Picture(AddHint(canvas, "ChangeWeapon", "Change weapon", $"Only the axe breaks these rocks.\n{change}"), "swap");
        Picture(AddHint(canvas, "UseAxe", "Use the axe", $"Smash your way through!\n{swing}"), "axe");

        static void Picture(Node note, string id) => note.Child("Image").Get<Image>().Sprite = note.Sprite($"ui/hints#{id}");
    });

    private static Node AddLesson(Node group, Lesson lesson, string title, string text)
    {
        // The node takes the lesson's enum name, which is how a zone finds it; renaming a Lesson
        // member renames both sides. A double jump shows two pictures.
        var note = AddHint(group, $"{lesson}", title, text, lesson == Lesson.DoubleJump ? ["Image", "ImageB"] : ["Image"]);
        // Only pictures for keys are enlarged. The test for an Image passes over the title and the
        // text, which are children of the note too.
        foreach (var picture in note.Children.Where(child => group.Name == "PC" && child.Find<Image>() is not null))
            picture.LocalScale = new(1.6f);
        return note;
    }

    private static Node AddHint(Node parent, string name, string title, string text, string[]? pictures = null)
    {
        pictures ??= ["Image"];
        // Made with no width, because the width depends on how long the two labels turn out to be.
        var note = parent.AddNote(name, 0, Top, 0, Height);
        var heading = note.AddLabel("Title", title, Kit.TextSize, alignment: Anchors.Left);
        var words = note.AddLabel("Text", text, Kit.SmallSize, alignment: Anchors.Left);
        heading.Color = Kit.Gold;

        // Where the text starts, counted from the left edge: 118 with one picture, 194 with two.
        // If the longer label is 300 wide, one picture gives a note of 118 + 300 + 26 = 444, with
        // the text starting at 118 - 222 = -104 from its middle.
        var indent = Margin + pictures.Length * PictureWidth + PictureGap;
        var width = indent + Math.Max(heading.Extent.X, words.Extent.X) + Margin;
        note.Get<UiRect>().Size = new(width, Height);
        heading.Node.AnchorAt(indent - width / 2, 28);
        words.Node.AnchorAt(indent - width / 2, -16);
        foreach (var (index, picture) in pictures.Index())
            note.AddImage(picture, "ui/hints#jump", Margin + (index + 0.45f) * PictureWidth - width / 2);
        note.Active = false;
        return note;
    }

    /// <summary>
    /// Everything under this node is enlarged nine times so that the finger can be moved in units
    /// of nine pixels. The pictures are shrunk by the same factor to come out at their own size,
    /// the hand exactly so while the finger is at LiftedScale. The chevrons' -5 is thus 45 pixels.
    /// </summary>
    private static void AddSwipe(Node swipe)
    {
        swipe.LocalScale = new(SwipeUnit);
        var finger = swipe.AddRect("Finger");
        finger.LocalScale = new(TriggerTutorial.LiftedScale);
        finger.AddImage("Hand", "ui/hints#finger").Scaled(1 / (SwipeUnit * TriggerTutorial.LiftedScale));
        swipe.AddImage("Way", "ui/hints#chevrons", -5).Scaled(1 / SwipeUnit);
        swipe.Active = false;
    }
}
