/*
 * Sends touches, text and keys into a stage that has one canvas and checks what the widgets do
 * with them. Buttons and the pressable thing write into the shared list heard, so tests compare
 * both the events and their order. Finger reports a touch and runs a frame at once, so the events
 * of one touch are handled before the next arrives.
 */
namespace Sunmantle.Tests;

/// <summary>Widgets under fingers and keys.</summary>
public sealed class WidgetTests
{
    private readonly Stage stage = new(new(new([], []) { Text = Palette.Text }));
    private readonly List<string> heard = [];
    private readonly Node canvas;

    public WidgetTests() => canvas = stage.Create("Canvas").AsCanvas();

    [Fact]
    public void ButtonsAreHeldByTheirOwnFingersAndClickOnlyWhenLiftedFrom()
    {
        AddButton("left", -100);
        AddButton("right", 100);
        // Widgets have to work while the game is paused.
        stage.Clock.Scale = 0;

        Finger(1, TouchPhase.Down, -100);
        Finger(2, TouchPhase.Down, 100);
        // The right button already belongs to finger 2, so finger 3 neither presses it again nor
        // releases it.
        Finger(3, TouchPhase.Down, 110);
        Finger(3, TouchPhase.Up, 110);
        // Sliding off costs finger 1 its click, even though it lifts over the button again.
        Finger(1, TouchPhase.Move, 0);
        Finger(1, TouchPhase.Up, -100);
        Finger(2, TouchPhase.Up, 100);

        Assert.Equal(["left down", "right down", "left up", "right up", "right click"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonHiddenOrSwitchedOffUnderAFingerIsReleasedWithoutAClick(bool hidden)
    {
        // One case hides the node and the other clears Interactable, never both. The lift must
        // then give no click, and the new touch no "down".
        var button = AddButton("a", 0);
        Finger(1, TouchPhase.Down, 0);
        (button.Node.Active, button.Interactable) = (!hidden, hidden);
        Finger(1, TouchPhase.Up, 0);
        Finger(1, TouchPhase.Down, 0);

        Assert.Equal(["a down", "a up"], heard);
    }

    [Fact]
    public void APanelBlocksWhatIsBehindItAndAFreeTouchPressesTheWorld()
    {
        stage.Create("Camera", new(50, 0)).Add<Camera>();
        var thing = stage.Create("Thing", new(60, 0));
        thing.AddTrigger(2, 2);
        thing.Add(new Pressable(heard));
        canvas.AddScreen("Swipes").Add<DragArea>();
        AddButton("a", 0);
        var panel = canvas.AddScreen("Panel").WithFill(Color.Black, blocks: true).Node;
        stage.RunFrame();

        // Under the panel both touches are swallowed. Once it is hidden, finger 1 meets the
        // button, and finger 2 passes through the swipe area, which fills the canvas, to the thing
        // 10 units right of the camera.
        foreach (var covered in (bool[])[true, false])
        {
            panel.Active = covered;
            Finger(1, TouchPhase.Down, 0);
            Finger(2, TouchPhase.Down, 10 * Camera.PixelsPerUnit);
        }

        Assert.Equal(["a down", "pressed"], heard);
    }

    [Fact]
    public void ASliderFollowsItsFingerBeyondItsEnds()
    {
        // The track runs from 0 to 200, so a finger at 50 gives 50 / 200 = 0.25, and one at 500 is
        // held at the right end.
        var slider = canvas.AddSlider("Volume", 100, 0, 200);
        Finger(1, TouchPhase.Down, 50);
        Assert.Equal(0.25f, slider.Value, 3);

        Finger(1, TouchPhase.Move, 500);
        Assert.Equal((1, 200), (slider.Value, slider.Handle.X));
    }

    [Fact]
    public void ATextFieldTakesWhatItCanShowWhileItHasTheFocus()
    {
        var node = canvas.AddRect("Name", 0, 0, 200, 40);
        node.WithText("", 24);
        var field = node.Add(new TextField { MaxLength = 4 });
        // Typed before the field has the focus, and gone after this frame; otherwise it would turn
        // up in front of the later text.
        stage.Input.ReportText("no");
        stage.RunFrame();

        // The escaped character is left out and does not use up any of the four places, so the
        // field stops at "Anna".
        stage.Input.ReportText("A\u4e16nnabel");
        Finger(1, TouchPhase.Down, 0);
        Assert.Equal(("Anna", true), (field.Text, stage.Input.WantsText));

        stage.Input.Report(Control.Backspace, down: true);
        stage.RunFrame();
        Assert.Equal("Ann", field.Text);
    }

    [Fact]
    public void TextWrapsWithinItsRectangleAndEveryPrintableLetterIsThere()
    {
        var label = canvas.AddRect("Text", 0, 0, 200, 300).WithText("The quick brown fox jumps\nover it", 24, Anchors.TopLeft);
        var list = new DrawList();
        stage.Draw(list);

        // Four lines: the first counts with its cap height, the other three with a full line
        // height.
        Assert.Equal(24 * (Font.CapHeight + 3 * Font.LineHeight), label.Extent.Y, 2);
        // The rectangle reaches 100 to either side of the canvas's middle at 640; 5 more are
        // allowed on the left.
        Assert.All(list.Quads.ToArray(), quad => Assert.InRange(quad.Placement.M31, 640 - 105, 640 + 100));
        var font = Font.Load(stage.Assets, "fonts/rounded");
        // The codes 32 to 126, from the space to the tilde.
        var printable = Enumerable.Range(' ', 95).Select(code => (char)code);
        Assert.All(printable.Concat("←→↑↓"), letter => Assert.True(font.Has(letter)));
    }

    private Button AddButton(string name, float x) => canvas.AddRect(name, x, 0, 80, 80).Add(new Button
    {
        Down = () => heard.Add($"{name} down"),
        Up = () => heard.Add($"{name} up"),
        Click = () => heard.Add($"{name} click"),
    });

    private void Finger(long finger, TouchPhase phase, float x)
    {
        stage.Input.Report(new Touch(finger, phase, new(x, 0)));
        stage.RunFrame();
    }

    /// <summary>Something in the world that notices a press.</summary>
    private sealed class Pressable(List<string> heard) : Component
    {
        protected override void OnPress() => heard.Add("pressed");
    }
}
