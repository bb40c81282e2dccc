namespace Sunmantle.Game;

/// <summary>Tells the intro or the ending in captioned slides that fade through black, then goes on to what follows.</summary>
public sealed class Cinematic : Component
{
    private const float FadeTime = 0.5f;
    private const float FadeSpeed = 2;

    public bool Play = true;

    /// <summary>At most five. The first child of each is its caption.</summary>
    public required Node[] Slides;

    /// <summary>How long each slide lasts, in show time.</summary>
    public float[] TimeSlides = [2, 4, 4, 4, 4];

    /// <summary>How long this slide has been up, in show time.</summary>
    public float Tempo;

    /// <summary>Show time per second.</summary>
    public float Velo = 1;

    /// <summary>The current slide.</summary>
    public int i;
    public FadeState FadeState;
    public required Image Fade;

    /// <summary>A cover of its own for the first slide to appear from.</summary>
    public Image? WhiteFade;
    public Node? SkipMessage;

    private bool IsOver => i >= Slides.Length;

    private float Darkness
    {
        get => Fade.Color.A;
        set => Fade.Color = Color.Black with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>The first press only asks; the second leaves.</summary>
    public void Skip()
    {
        if (SkipMessage is { Active: true })
            Leave();
        else
            SkipMessage?.Active = true;
    }

    public void Revelar() => Darkness -= FadeSpeed * DeltaTime;

    public void Escurecer()
    {
        Darkness += FadeSpeed * DeltaTime;
        if (Darkness >= 1)
            FadeState = FadeState.None;
    }

    public void WhiteExit()
    {
        Darkness = 0;
        WhiteFade!.Color = Color.Black with { A = WhiteFade.Color.A - FadeSpeed * DeltaTime };
        if (WhiteFade.Color.A > 0)
            return;

        WhiteFade.Node.Active = false;
        WhiteFade.Color = Color.White;
        FadeState = FadeState.None;
    }

    protected override void OnStart()
    {
        SkipMessage?.Active = false;
        FadeState = FadeState.Revealing;
        Darkness = WhiteFade is null ? 1 : 0;
        ShowSlide();
    }

    protected override void OnFrame()
    {
        if (!Play)
            return;

        if (IsOver)
        {
            End();
            return;
        }

        StepSlide();
        if (FadeState == FadeState.Revealing && WhiteFade is not null && i == 0)
            WhiteExit();
        else if (FadeState == FadeState.Revealing)
            Revelar();
        else if (FadeState == FadeState.Darkening && !IsOver)
            Escurecer();
    }

    protected override void OnLateFrame()
    {
        if (Node.Get<AudioSource>() is { IsPlaying: false } speaker)
            speaker.PlayMusic(Stage.Assets.Sound(Musics.Story));
    }

    private void StepSlide()
    {
        Tempo += DeltaTime * Velo;
        if (Tempo > TimeSlides[i] - FadeTime)
            FadeState = FadeState.Darkening;
        if (Tempo < FadeTime)
            FadeState = FadeState.Revealing;
        if (Tempo <= TimeSlides[i])
            return;

        Tempo = 0;
        i++;
        ShowSlide();
    }

    private void ShowSlide()
    {
        for (var slide = 0; slide < Slides.Length; slide++)
            Slides[slide].Active = Slides[slide].Child(0).Active = slide == i;
    }

    private void End()
    {
        Darkness = 1;
        Leave();
        Play = Enabled = Node.Active = false;
    }

    private void Leave() => Stage.LoadScene(Stage.SceneName == SceneNames.Ending ? SceneNames.Menu : SceneNames.FirstLevel);
}
