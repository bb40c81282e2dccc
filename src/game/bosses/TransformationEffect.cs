namespace Sunmantle.Game;

/// <summary>The pillar of light that widens into a white-out, behind which a beaten boss takes its next form.</summary>
public sealed class TransformationEffect : Component
{
    public const float StartWidth = 3;
    public const float Height = 2000;

    private const float Velo = 900;
    private const float BlinkSpeed = 2;
    private const int Blinks = 5;
    private const float FadeInLength = 1.5f;
    private const float FullWidth = 1550;
    private const float WitchHeight = -90.9f;

    public required SpriteRenderer Light;

    /// <summary>The form to create. The last form of the last boss has none: the ending follows it.</summary>
    public Template? NewForm;

    public Node? FirstForm;
    public float TimeBlink;
    public bool Instantiated;

    private float Width => Node.LocalScale.X;

    private float Alpha
    {
        get => Light.MaterialColor.A;
        set => Light.MaterialColor = Color.White with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>The rhythm of a form change: true in the first half of each of five beats, as a clock runs from 0 to 1.</summary>
    public static bool IsBlinking(float clock) => clock * Blinks % 1 < 0.5f;

    protected override void OnFrame()
    {
        if (TimeBlink < 1)
        {
            Blink();
            return;
        }

        if (Width == StartWidth)
            TakeHold();

        if (Width < FullWidth)
            FadeIn();
        if (Width >= FullWidth)
            FadeOut();
    }

    private void Blink()
    {
        TimeBlink += BlinkSpeed * DeltaTime;
        Light.Enabled = TimeBlink >= 1 || !IsBlinking(TimeBlink);
    }

    private void TakeHold()
    {
        Stage.Hero?.InMercant = true;
        Alpha = 0;

        // Held and dazzled, he could not dodge the shots that are still in the air.
        foreach (var node in Stage.Nodes)
        {
            if (node.Find<AcidBall>() is not null)
                node.Remove();
        }
    }

    private void FadeIn()
    {
        Widen();
        Alpha += DeltaTime / FadeInLength;
        if (Alpha >= 1 && !Instantiated)
            SwapForms();
    }

    private void FadeOut()
    {
        Widen();
        if (Alpha > 0)
        {
            Alpha -= DeltaTime;
            return;
        }

        Stage.Hero?.InMercant = false;
        Node.Remove();
    }

    private void Widen() => Node.LocalScale = new(Width + Velo * DeltaTime, Height);

    private void SwapForms()
    {
        Instantiated = true;
        if (!FirstForm.Exists())
            return;

        if (FirstForm.Name.Contains("FinalBossUltra"))
            Stage.LoadScene(SceneNames.Ending);
        else if (NewForm is not null)
            Succeed(FirstForm, NewForm);
        FirstForm.Remove();
    }

    private void Succeed(Node first, Template form)
    {
        var place = form.Name.Contains("Witcher") ? new(first.X, WitchHeight)
            : form.Name.Contains("GiantBeetle") ? Node.Position
            : first.Position;
        var second = Stage.Spawn(form, place, Node.Angle);
        if (first.Find<IDoorKeeper>() is { } keeper)
            second.Get<IDoorKeeper>().DoorToOpen = keeper.DoorToOpen;
    }
}
