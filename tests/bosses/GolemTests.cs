namespace Sunmantle.Tests;

/// <summary>The golem's cycle, and through it what all bosses' hit parts share.</summary>
public sealed class GolemTests
{
    private readonly TestGame game = BossRoom.Enter("golem").Unhurtable();

    [Fact]
    public void ItFiresSixBulletsAndThreeBouldersThenBeamsAndRests()
    {
        var golem = game.One<EvilGolen>();
        var shots = game.Watch<AcidBall>(8.3f);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 7.5f, 8], shots.Select(shot => MathF.Round(shot.Time * 2) / 2));
        Assert.True(shots[4].Found.Node.Y < game.Hero.Node.Y + 1 && shots[5].Found.Node.Y > game.Hero.Node.Y + 2);
        var speeds = shots[6..].Select(shot => -shot.Found.Node.Get<RigidBody>().VelocityX);
        Assert.Equal([10, 6.7f, 3.3f], speeds, (expected, speed) => Math.Abs(speed - expected) < 0.55f);

        game.RunUntil(() => golem.LaserA.Active);
        Assert.Equal(1.5f, game.RunUntil(() => golem.IsTired), 0.05f);
        Assert.False(golem.LaserA.Active);
        Assert.Equal(3, game.RunUntil(() => golem.CanAttack), 0.05f);
    }

    [Fact]
    public void ALastingBlowCountsOncePerWindowAndShowsOnTheBar()
    {
        var (golem, head) = (game.RunFrames(2).One<EvilGolen>(), game.One<BodyEvilGolen>());
        game.Strike(head, frames: 3);
        Assert.Equal((9, Color.Red), (head.Life, golem.Anim.Renderer.Color));
        game.Strike(head, frames: 26);
        Assert.Equal((8, Color.White), (head.Life, golem.Anim.Renderer.Color));
        Assert.Equal(0.8f, game.Bar(), 3);
    }

    [Fact]
    public void AFireBallIsSpentOnOneHit()
    {
        var head = game.RunFrames(2).One<BodyEvilGolen>();
        var ball = game.Stage.Spawn(HeroEffects.FireBall, head.Node.Position);
        game.RunFrames(3);
        Assert.Equal((9, true), (head.Life, ball.IsRemoved));
    }

    // The weapon's hit box is older than the ball, and is told of the contact first.
    [Fact]
    public void ABlowInTheSameStepAsAFireBallWaitsAndTheBallIsSpent()
    {
        var head = game.RunFrames(2).One<BodyEvilGolen>();
        var blade = game.Stage.Create(nameof(Player.ColliderAttack), head.Node.Get<Collider>().Bounds.Center);
        blade.WithHitBox(Tags.PlayerAttack, 1, 1);
        var ball = game.Stage.Spawn(HeroEffects.FireBall, head.Node.Position);
        game.RunFrames(1);
        blade.Active = false;
        game.RunFrames(2);
        Assert.Equal((9, true), (head.Life, ball.IsRemoved));
    }

    [Fact]
    public void ItsBeamIsHarmlessOnceItIsBeaten()
    {
        var beam = game.One<EvilGolen>().LaserA;
        game.RunUntil(() => beam.Get<Collider>().Enabled, within: 15);
        game.Beat();
        Assert.True(beam.Active);
        Assert.False(beam.Get<Collider>().Enabled);
    }
}
