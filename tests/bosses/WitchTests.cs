namespace Sunmantle.Tests;

/// <summary>The witch's round, the owl's spells and her answer to a hit.</summary>
public sealed class WitchTests
{
    private readonly TestGame game = BossRoom.Enter("witch").Unhurtable();

    [Fact]
    public void SheIsHiddenAndOutOfReachForHalfOfATeleport()
    {
        var witch = game.One<Witcher>();
        Assert.Equal(1.5f, game.RunUntil(() => !witch.HitBox.Enabled), 0.06f);
        Assert.False(witch.Anim.Renderer.Enabled);
        Assert.Contains(witch.Node.Position, witch.Locations.Select(place => place.Position));
        Assert.Equal(0.5f, game.RunUntil(() => witch.HitBox.Enabled && witch.Anim.Renderer.Enabled), 0.04f);
    }

    [Fact]
    public void RoundAfterRoundHerShotsFlyOutwardsThenDownThenAtTheHero()
    {
        var witch = game.One<Witcher>();
        for (var round = 0; round < 4; round++)
        {
            var (volleys, _) = ShotsOf(witch, WitchAction.CircleShoot);
            Assert.Equal(6 * 8, volleys.Count);
            Assert.All(volleys, shot => AssertAlong(shot.From - shot.Caster, shot.Way));

            var (rain, _) = ShotsOf(witch, WitchAction.RainShoot);
            Assert.Equal(16, rain.Count);
            Assert.All(rain, shot => AssertAlong(-Vector2.UnitY, shot.Way));
            Assert.All(rain.Zip(rain.Skip(1)), pair => Assert.NotEqual(pair.First.From.X, pair.Second.From.X));

            var (aimed, seconds) = ShotsOf(witch, WitchAction.DirectionalShoot);
            Assert.Equal(4, aimed.Count);
            Assert.Equal(2.55f, seconds, 0.1f);
            Assert.All(aimed, shot => AssertAlong(game.Hero.Node.Position - shot.From, shot.Way));
        }
    }

    [Fact]
    public void AWatchfulPlayerIsSeldomHitWhereAnIdleOneIsHitEveryFewSeconds()
    {
        var (idle, watchful) = (0, 0);
        for (var seed = 1; seed <= 6; seed++)
        {
            var (still, moving) = (BossRoom.Enter("witch", seed), BossRoom.Enter("witch", seed));
            idle += HitsInAMinute(still, () => still.Run(0.2f));
            watchful += HitsInAMinute(moving, new WatchfulPlayer(moving).Glance);
        }

        Assert.InRange(idle, 50, 100);
        Assert.InRange(watchful, 0, 9);

        static int HitsInAMinute(TestGame fight, Action play)
        {
            var hits = 0;
            for (; fight.Stage.Clock.Time < 60; fight.Hero.Life = Player.BasePoints)
            {
                play();
                hits += fight.Hero.Life < Player.BasePoints ? 1 : 0;
            }

            return hits;
        }
    }

    [Fact]
    public void SheNeverSinksOntoAHeroWhoStandsOnTheFloor()
    {
        var witch = game.One<Witcher>();
        for (var frame = 0; frame < 150 * Clock.FramesPerSecond; frame++)
            Assert.True(game.RunFrames(1).Feet.Y + 2 * HeroTemplates.HalfHeight < witch.HitBox.Bounds.Min.Y);
    }

    [Fact]
    public void AHitMakesTheOwlDashCloseUpForTwoSecondsAndAnswerWithALongFlame()
    {
        var owl = game.SecondForm<WitcherUltra>();
        var (body, start) = (game.Run(2).One<BodyWitcherUltra>(), owl.Node.X);
        game.Strike(body, frames: 21);
        Assert.Equal(start - 5.2f, owl.Node.X, 0.4f);
        game.Strike(body, frames: 95);
        Assert.Equal(9, body.Life);

        game.RunUntil(() => owl.TimeDamage == 0, within: 0.2f);
        Assert.Equal(0.5f, game.RunUntil(() => owl.Emission.CanEmit), 0.05f);
        Assert.Equal(1, game.RunUntil(() => !owl.Emission.CanEmit), 0.05f);
    }

    [Theory]
    [InlineData(77.4f)]
    [InlineData(113.6f)]
    public void TheWallsHoldTheOwlEvenIfSheAppearsAgainstOne(float x)
    {
        game.One<Witcher>().Node.X = x;
        var owl = game.SecondForm<WitcherUltra>();
        for (var hit = 0; hit < 9; hit++)
        {
            game.Strike(game.One<BodyWitcherUltra>()).Run(2.1f);
            Assert.InRange(owl.Node.X, 80, 111);
            Assert.Equal(-90.9f, owl.Node.Y, 0.5f);
        }
    }

    [Fact]
    public void SheSummonsAwayFromTheHeroAndNoMoreOnceTwoMonstersLive()
    {
        var owl = game.SecondForm<WitcherUltra>();
        var swirls = game.Watch<MonsterSpawner>(60);
        Assert.Equal(2, swirls.Count);
        Assert.All(swirls, swirl => Assert.True(Math.Abs(swirl.Found.Node.X - game.Feet.X) > 6.5f));

        game.Unhurtable(false);
        game.Beat();
        Assert.Equal(4.15f, game.RunUntil(() => owl.Node.IsRemoved), 0.2f);
        Assert.Single(game.Stage.AllTagged(Tags.Enemy));
        Assert.True(game.Camera.DefeatBoss && owl.DoorToOpen.Opened && !game.One<PlayerBody>().Node.Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData(OwlAction.DirectionalShoot, 2.4f)]
    [InlineData(OwlAction.Lightning, 4.2f)]
    public void RunningDodgesTheOwlsSpells(OwlAction spell, float seconds)
    {
        var owl = game.SecondForm<WitcherUltra>();
        game.RunUntil(() => !game.Hero.InMercant && !game.All<Flame>().Any(flame => flame.Node.IsShown));
        (owl.Behavior, owl.TimeDirectionalShoot, owl.MaxTimeDirectionalShoot, owl.TimeLightning) = (spell, 0, 2, 0);
        var end = game.Stage.Clock.Time + seconds;
        var leeway = game.TimeToDodge((int)(seconds * 60), () => game.Hold(Control.Left), () => game.Stage.Clock.Time > end);
        Assert.InRange(leeway, 0.5f, 5);
    }

    private static void AssertAlong(Vector2 expected, Vector2 way) =>
        Assert.True(Vector2.Dot(Vector2.Normalize(expected), way) > 0.99f);

    private (List<Shot> Shots, float Seconds) ShotsOf(Witcher witch, WitchAction action)
    {
        game.RunUntil(() => witch.Doing == action);
        List<Shot> shots = [];
        var seconds = 0f;
        for (; witch.Behavior == action; seconds += Clock.Step)
        {
            var caster = witch.Node.Position;
            foreach (var (_, ball) in game.Watch<AcidBall>(Clock.Step))
                shots.Add(new(caster, ball.Node.Position, -ball.Node.Right));
        }

        return (shots, seconds);
    }

    /// <summary>One of her shots, as it was first seen.</summary>
    private sealed record Shot(Vector2 Caster, Vector2 From, Vector2 Way);
}
