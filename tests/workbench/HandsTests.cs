using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The game can be played without touching the keyboard.</summary>
public sealed class HandsTests
{
    private static readonly Control[] KeyboardKeys = [.. Enum.GetValues<Control>().Where(key => key < Control.JoystickFire0)];

    [Theory]
    [InlineData(typeof(GamepadHands))]
    [InlineData(typeof(TouchHands))]
    public void TheFirstLevelIsClearedWithAllThatItHides(Type hands)
    {
        var byKeys = Playthrough.Of(SceneNames.FirstLevel);
        var playthrough = new Playthrough(
            () => ((Hands)Activator.CreateInstance(hands)!).TakeOver(byKeys.Open()), Route.Of(SceneNames.FirstLevel));
        Assert.True(playthrough.Plan.Failure is null, playthrough.Plan.Failure);

        var tally = playthrough.Play(playthrough.Plan, stage => Assert.DoesNotContain(KeyboardKeys, stage.Input.IsHeld));
        Assert.True(tally is { IsCleared: true, Symbols: 3, Prisoner: 1, Deaths: 0 }, $"{tally}");
    }

    // A button that takes a press for itself leaves the key down; a keyboard sends no second press until it is let go.
    [Fact]
    public void AKeyThatStaysDownIsPressedOnce()
    {
        var stage = Playthrough.Of(SceneNames.FirstLevel).Open();
        var presses = 0;
        foreach (var keys in new[] { Keys.Attack, Keys.Attack, Keys.Attack, Keys.None, Keys.Attack })
        {
            stage.Play(keys);
            presses += stage.Input.UseUp(Control.A) ? 1 : 0;
        }

        Assert.Equal(2, presses);
    }
}
