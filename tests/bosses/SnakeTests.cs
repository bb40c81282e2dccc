namespace Sunmantle.Tests;

/// <summary>The demon snake's entrance and cycle.</summary>
public sealed class SnakeTests
{
    private readonly TestGame game = BossRoom.Enter("snake").Unhurtable();

    private EvilSnake Snake => game.One<EvilSnake>();

    [Fact]
    public void ItsEntranceHoldsTheHeroAndEndsWithTheBar()
    {
        game.Run(1);
        Assert.Equal("Defeat the demon snake!", game.Hud.Message.Child(0).Get<Label>().Text);
        Assert.True(game.Hero.Talking && !game.Hud.LifeBoss.Active);
        Assert.True(game.Stage.Audio.IsPlaying("Musics/Battle-of-the-Ancients"));
        Assert.Equal(2, game.RunUntil(() => !game.Hero.Talking), 0.05f);
        Assert.True(game.Hud.LifeBoss.Active && !game.Hud.Message.Active);
    }

    [Fact]
    public void ItRainsBeamsTiresAndBreathesAndItsHeadIsOpenOnlyWhileItIsTired()
    {
        game.RunUntil(() => Snake.NPresentation == 2);
        for (var cycle = 0; cycle < 2; cycle++)
        {
            Assert.Equal(15, game.Watch<EvilSnakeBullet>(5).Count);
            Assert.False(Snake.ColliderHead.Active);
            Assert.Equal(3.1f, game.RunUntil(() => Snake.ColliderHead.Active), 0.2f);
            Assert.DoesNotContain(Snake.FireGrounds, fire => fire.CanEmit);
            Assert.DoesNotContain(game.Stage.Nodes, node => node is { Name: "Tail", Parent: null });
            Assert.Equal(3, game.RunUntil(() => !Snake.ColliderHead.Active), 0.05f);
            Assert.Equal(2.5f, game.RunUntil(() => Snake.FireGrounds.All(fire => fire.CanEmit)), 0.05f);
            for (var burst = 0; burst < 5; burst++)
            {
                game.RunUntil(() => Snake.FlameEmiter.Node.Active, within: 1.1f);
                Assert.Equal(0.25f, game.RunUntil(() => !Snake.FlameEmiter.Node.Active), 0.04f);
            }

            Assert.Equal(Angles.Aim(Snake.ShootPoint.Position, game.Hero.Node.Position), Snake.FlameEmiter.StartPoint.Angle, 1f);
            Assert.Equal(1, game.RunUntil(() => Snake.AttackRain), 0.06f);
        }
    }
}
