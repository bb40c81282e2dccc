namespace Sunmantle.Scenes;

/// <summary>The scene of a slide show: its slides under the page of a book, the covers and the skip button.</summary>
internal static class PictureBook
{
    // Slow enough to read two lines and still look at the picture.
    private const float Pace = 0.55f;

    public static Cinematic Open(Stage stage, params Action<Slide>[] painters)
    {
        stage.Place(SceneFixtures.VersionManager);
        var camera = stage.Create(World.Forest.CameraName());
        camera.Tag = Tags.MainCamera;
        camera.Add<Camera>();
        stage.Create("Page").AsCanvas().AddImage("Paper", "story/page#paper");

        var front = stage.Create("Front").AsCanvas(order: Slide.CaptionOrder + 1);
        var fade = front.AddScreen("Fade").WithFill(Color.Black);
        var question = front.AddNote("SkipMessage", 290, 278, 280, 52);
        question.AddLabel("Text", "Once more to skip", Kit.SmallSize);

        var node = stage.Create("Cinematic");
        node.Add<AudioSource>();
        var show = node.Add(new Cinematic
        {
            Velo = Pace,
            Slides = [.. painters.Select(paint => Slide.Paint(node, paint))],
            Fade = fade,
            SkipMessage = question,
        });
        front.AddTextButton("Skip", "Skip", 504, 278, 130, show.Skip)
            .WithShortcut(Control.Escape, Control.Return, Control.Space, Control.JoystickFire0);
        return show;
    }
}
