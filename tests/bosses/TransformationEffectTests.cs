namespace Sunmantle.Tests;

/// <summary>The flash between two forms of a boss.</summary>
public sealed class TransformationEffectTests
{
    [Fact]
    public void ItHoldsTheHeroAndSwapsTheFormsWhileTheWholeViewIsWhite()
    {
        var game = BossRoom.Open("golem").RunFrames(2);
        var door = game.Map["golemOut"].Get<MetalDoor>();
        var first = game.Stage.Create("First", game.Camera.Node.Position + new Vector2(20, -10));
        first.Add(new Form { DoorToOpen = door });
        var second = new Template("Second", node => node.Add<Form>());
        var flash = game.Stage.Spawn(BossParts.Flash(second), first.Position).Get<TransformationEffect>();
        flash.FirstForm = first;

        Assert.Equal(0.5f, game.RunUntil(() => game.Hero.InMercant), 0.06f);
        Assert.Equal(1.5f, game.RunUntil(() => first.IsRemoved), 0.06f);
        Assert.Equal(1, flash.Light.MaterialColor.A);
        var (light, view) = (flash.Light.Bounds, game.Stage.Camera!.View);
        Assert.True(light.Contains(view.Min) && light.Contains(view.Max));
        Assert.Equal(1.2f, game.RunUntil(() => !game.Hero.InMercant), 0.08f);
        Assert.True(flash.IsRemoved);
        Assert.Same(door, game.One<Form>().DoorToOpen);
    }

    /// <summary>A stand-in for one form of a boss.</summary>
    private sealed class Form : Component, IDoorKeeper
    {
        public MetalDoor DoorToOpen { get; set; } = null!;
    }
}
