namespace Sunmantle.Scenes;

/// <summary>The pieces that every menu and panel is made of, so that they all look alike.</summary>
public static class Kit
{
    public const float TitleSize = 36;
    public const float TextSize = 26;
    public const float SmallSize = 19;
    public const float ButtonHeight = 60;

    private const float PanelBorder = 40;
    private const float PlateBorder = 24;
    private const float ChoiceBorder = 30;
    private const float RibbonBorder = 90;
    private const float RibbonHeight = 82;
    private const float RibbonEnds = 150;
    private const float IconButtonSize = 58;
    private const float KeyCapScale = 0.75f;
    private const float TrackHeight = 20;

    public static Color Gold => Color.FromHex(0xffe09a);

    public static Color Muted => Color.FromHex(0xcfc4ee);

    /// <summary>The interface's sounds, in the order of <see cref="UiSound"/>.</summary>
    public static AudioClip[] UiSounds(this Node node) =>
        [node.Sound("ui/navigate"), node.Sound("ui/confirm"), node.Sound("ui/back"), node.Sound("ui/level-complete")];

    /// <summary>A child that dims the whole view and keeps touches from what is behind it.</summary>
    public static Node AddVeil(this Node parent, string name)
    {
        var veil = parent.AddScreen(name);
        veil.WithFill(Palette.Ink with { A = 0.62f }, blocks: true);
        return veil;
    }

    /// <summary>The large gold-framed board of a menu.</summary>
    public static Node AddPanel(this Node parent, string name, float x, float y, float width, float height)
    {
        var panel = parent.AddRect(name, x, y, width, height);
        panel.WithImage("ui/kit#panel", PanelBorder).Blocks = true;
        return panel;
    }

    /// <summary>A small framed board for a message or a hint. Touches pass through it.</summary>
    public static Node AddNote(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddRect(name, x, y, width, height).WithImage("ui/kit#note", PlateBorder).Node;

    /// <summary>A dark hollow in a panel, for a row or a picture.</summary>
    public static Node AddWell(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddRect(name, x, y, width, height).WithImage("ui/kit#well", 16).Node;

    /// <summary>Makes the node a plate with an icon and a number.</summary>
    /// <returns>The label with the number, which is the node's first child.</returns>
    public static Label WithCounter(this Node node, string icon)
    {
        node.WithImage("ui/hud#counter", 22);
        var number = node.AddLabel("Text", "0", 27, 16, 1);
        node.AddImage("Icon", icon, 16).Node.Anchored(Anchors.Left);
        return number;
    }

    /// <summary>A red ribbon across a panel's top edge, as wide as its text needs.</summary>
    public static Label AddTitle(this Node panel, string text)
    {
        var ribbon = panel.AddRect("Title", 0, -8).Anchored(Anchors.Top);
        var label = ribbon.AddLabel("Text", text, TitleSize, 0, 8);
        ribbon.WithImage("ui/kit#ribbon", RibbonBorder).Rect.Size = new(label.Extent.X + RibbonEnds, RibbonHeight);
        return label;
    }

    /// <summary>A button whose first child is its label. The choice that most players want is green.</summary>
    public static Button AddTextButton(
        this Node parent, string name, string text, float x, float y, float width, Action? click = null, bool isMain = false)
    {
        var plate = parent.AddRect(name, x, y, width, ButtonHeight);
        plate.WithImage(isMain ? "ui/kit#plate-green" : "ui/kit#plate", PlateBorder);
        plate.AddLabel("Text", text, TextSize, 0, 3);
        return plate.Add(new Button { Click = click, FocusRank = isMain ? 1 : 0 });
    }

    public static Button AddIconButton(this Node parent, string name, string icon, float x, float y, Action? click = null)
    {
        var plate = parent.AddRect(name, x, y, IconButtonSize, IconButtonSize);
        plate.WithImage("ui/kit#plate", PlateBorder);
        plate.AddImage("Icon", icon);
        return plate.Add(new Button { Click = click, FocusRank = -1 });
    }

    /// <summary>A cross, placed from the parent's top right corner.</summary>
    public static void AddCloseButton(this Node parent, float x, float y, Action close) =>
        parent.AddIconButton("BtnClose", "ui/kit#close", x, y, close).Node.Anchored(Anchors.TopRight)
            .WithKeyCap(Control.Escape, 0);

    public static Slider AddSlider(this Node parent, string name, float x, float y, float width)
    {
        var slider = parent.AddRect(name, x, y, width, ButtonHeight);
        slider.AddRect("Track", 0, 0, width + 4, TrackHeight).WithImage("ui/kit#track", TrackHeight / 2);
        var fill = slider.AddRect("Fill", 0, 0, 0, TrackHeight - 4).Anchored(Anchors.Left, Anchors.Left);
        fill.WithImage("ui/kit#track-fill", TrackHeight / 2);
        return slider.Add(new Slider { Fill = fill.Get<UiRect>(), Handle = slider.AddImage("Handle", "ui/kit#knob").Node });
    }

    /// <summary>Lets keys and gamepads work the buttons of the pages that it is then given.</summary>
    public static FocusFrame AddFocus(this Node canvas, Action<int> playSound) => canvas.Add(new FocusFrame
    {
        Picture = canvas.AddRect("Focus").Hidden().WithImage("menus/marks#choice", ChoiceBorder),
        Moved = () => playSound(UiSound.Navigate),
    });

    /// <summary>Puts a key's cap at the lower right corner.</summary>
    public static Node WithKeyCap(this Node node, Control key, float inset = 6)
    {
        var cap = node.AddImage("Key", key.Picture()).Scaled(KeyCapScale).Rect;
        var extraWidth = (cap.Size.X - cap.Size.Y) * KeyCapScale;
        cap.Anchor = Anchors.BottomRight;
        cap.AnchoredPosition = new(-inset - extraWidth / 2, inset);
        return node;
    }

    /// <summary>Lets a key click the button too, and shows its cap. Gamepad buttons can follow.</summary>
    public static Button WithShortcut(this Button button, Control key, params Control[] others)
    {
        button.Node.WithKeyCap(key).Add(new ButtonShortcut { Controls = [key, .. others] });
        return button;
    }

    public static Image Scaled(this Image image, float scale)
    {
        image.Node.LocalScale = new(scale);
        return image;
    }

    /// <summary>The name of the sprite that shows a key or a gamepad button.</summary>
    public static string Picture(this Control control) => "ui/keys#" + control switch
    {
        Control.JoystickFire0 => "pad-bottom",
        Control.JoystickFire1 => "pad-right",
        Control.JoystickFire2 => "pad-left",
        Control.JoystickFire3 => "pad-top",
        _ => control.ToString().ToLowerInvariant(),
    };
}
