/*
 * Edits the label's text directly and keeps no copy. The interface holds a single focus, so
 * focusing one field takes it from another. While focused, a field asks for text input each frame,
 * applies a backspace before the typed letters, and draws only the caret.
 */
namespace Sunmantle.Engine;

/// <summary>One line to type into. It edits the text of the label on its own node.</summary>
public sealed class TextField : Widget
{
    private const int BlinkFrames = 30;
    private const float CaretWidth = 2;

    public int MaxLength { get; set; } = 12;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsFocused => Stage.Interface.Focus == this;

    internal override bool TakesTouches => true;

    protected internal override bool RunsWhilePaused => true;

    private Label Label => Node.Get<Label>();

    public void Focus() => Stage.Interface.Focus = this;

    internal override void OnFingerDown(Vector2 point) => Focus();

    internal override void Draw(DrawList list, Matrix3x2 toView, Color tint)
    {
        // Shown in frames 0 to 29, hidden in 30 to 59, and so on.
        if (!IsFocused || Stage.Clock.Frame / BlinkFrames % 2 != 0)
            return;

        var caret = Box.Around(new(Label.EndOfFirstLine + CaretWidth, Rect.Box.Center.Y), new(CaretWidth, Label.Size));
        list.Add(Texture.Blank, Texture.Blank.Whole, caret, toView, Label.Color * tint);
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused)
            return;

        Stage.Input.WantsText = true;
        if (Stage.Input.WasPressed(Control.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        foreach (var letter in Stage.Input.Typed)
        {
            // Letters that the font lacks or that exceed the limit are dropped: at 11 of 12,
            // typing "abc" adds only "a". Setting Text directly skips both checks.
            if (Text.Length < MaxLength && Label.Font.Has(letter))
                Text += letter;
        }
    }

    protected override void OnSwitchedOff()
    {
        // Another field may hold the focus by now, and must keep it.
        if (IsFocused)
            Stage.Interface.Focus = null;
    }
}
