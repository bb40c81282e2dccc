/*
 * Turns key presses into calls on the menu and its page of volumes. OnFrame picks one reader by
 * the flags InOptions and InPause, which the button methods set and clear. The readers move
 * PauseOption or OptionParameter through MarkEntry and MarkSlider, which also move the visible
 * mark.
 */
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

    /// <summary>
    /// Without a hero the pattern fails, so the menu stays shut.
    /// </summary>
    private bool CanOpen => Stage.Hero is { InMercant: false } && !MUI.LevelCompleted;

    private Node SelectObj => PannelOptions.Child("SelectObj");

    private Slider ChosenSlider => OptionParameter == MusicParameter ? MusicSlider : SfxSlider;

    protected override void OnFrame()
    {
        // The page of volumes is asked first because InPause stays true beneath it.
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
            Btns[PauseOption].Get<Button>().Press();
        }
        else if (Pressed(Control.Down) || Pressed(Control.Up))
        {
            MUI.PlaySound(UiSound.Navigate);
            // Down wins if both keys are pressed in one frame.
            MarkEntry(PauseOption + (Pressed(Control.Down) ? 1 : -1));
        }
    }

    private void ReadOptionKeys()
    {
        var step = Stage.Input.Steering;
        if (Pressed(Control.Escape) || TouchBackOption)
        {
            StoreVolumes();
        }
        else if (OptionParameter == MusicParameter ? step.Y < 0 : step.Y > 0)
        {
            // Music is the upper slider, so only down leaves it and only up leaves the other. A
            // vertical step is taken before a sideways one.
            MUI.PlaySound(UiSound.Navigate);
            MarkSlider(OptionParameter == MusicParameter ? EffectsParameter : MusicParameter);
        }
        else if (step.X != 0)
        {
            MUI.PlaySound(UiSound.Navigate);
            ChosenSlider.Value += step.X * VolumeStep;
        }

        SelectObj.Active = PC || Stage.Input.IsOnKeys;
    }

    private void MarkEntry(int entry)
    {
        // The choice stops at the ends: with four entries, 4 becomes 3 and -1 becomes 0. Btns must
        // not be empty, or Clamp throws.
        PauseOption = Math.Clamp(entry, 0, Btns.Length - 1);
        OptionMarkObj.LocalPosition = Btns[PauseOption].LocalPosition;
    }

    private void MarkSlider(int parameter)
    {
        OptionParameter = parameter;
        SelectObj.LocalPosition = new(0, ChosenSlider.Node.LocalPosition.Y);
    }
}
