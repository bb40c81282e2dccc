namespace Sunmantle.Game;

// The keys. Only one page reads them in a frame, so that the press that opens a page does nothing on it.
public sealed partial class PauseManager
{
    private const int MusicParameter = 0;
    private const int EffectsParameter = 1;
    private const float VolumeStep = 0.1f;

    /// <summary>The chosen entry of <see cref="Btns"/>.</summary>
    public int PauseOption;

    /// <summary>The chosen slider.</summary>
    public int OptionParameter;

    private bool CanOpen => Stage.Hero is { InMercant: false } && !MUI.LevelCompleted;

    private Slider ChosenSlider => OptionParameter == MusicParameter ? MusicSlider : SfxSlider;

    protected override void OnFrame()
    {
        if (InOptions)
            ReadOptionKeys();
        else if (InPause && Pressed(Control.Escape))
            Return();
        else if (InPause && PC)
            ReadMenuKeys();
        else if (CanOpen && (Pressed(Control.Escape) || (PC && Pressed(Control.Return))))
            AcessMenu();
    }

    private bool Pressed(Control key) => Stage.Input.WasPressed(key);

    private void ReadMenuKeys()
    {
        if (Pressed(Control.Return))
        {
            Btns[PauseOption].Get<Button>().Click?.Invoke();
        }
        else if (Pressed(Control.Down) || Pressed(Control.Up))
        {
            MUI.PlaySound(UiSound.Navigate);
            MarkEntry(PauseOption + (Pressed(Control.Down) ? 1 : -1));
        }
    }

    private void ReadOptionKeys()
    {
        if (Pressed(Control.Escape) || TouchBackOption)
        {
            StoreVolumes();
        }
        else if (Pressed(OptionParameter == MusicParameter ? Control.Down : Control.Up))
        {
            MUI.PlaySound(UiSound.Navigate);
            MarkSlider(OptionParameter == MusicParameter ? EffectsParameter : MusicParameter);
        }
        else if (Pressed(Control.Left) || Pressed(Control.Right))
        {
            MUI.PlaySound(UiSound.Navigate);
            ChosenSlider.Value += Pressed(Control.Left) ? -VolumeStep : VolumeStep;
        }
    }

    private void MarkEntry(int entry)
    {
        PauseOption = Math.Clamp(entry, 0, Btns.Length - 1);
        OptionMarkObj.LocalPosition = Btns[PauseOption].LocalPosition;
    }

    private void MarkSlider(int parameter)
    {
        OptionParameter = parameter;
        PannelOptions.Child("SelectObj").LocalPosition = new(0, ChosenSlider.Node.LocalPosition.Y);
    }
}
