using Sunmantle.Workbench;

namespace Sunmantle.Tests;

public sealed class VorunTests
{
    private const string Scene = "BossC";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void BothFormsFallToKeysAloneAndTheEndingLeadsToTheMenu(int seed)
    {
        var playthrough = Playthrough.Of(Scene, seed);
        var stage = playthrough.Open();

        Assert.True(new Tally(stage, playthrough.Plan.Tape) is { IsCleared: true, Deaths: 0 }, playthrough.Plan.Failure);
        Assert.Equal(SceneNames.Ending, stage.SceneName);
        for (var frame = 0; frame < 120 * Clock.FramesPerSecond && stage.SceneName != SceneNames.Menu; frame++)
            stage.Play(Keys.None);
        Assert.Equal(SceneNames.Menu, stage.SceneName);
    }

    [Fact]
    public void TheWarriorFiresOneBallOrThreeVolleysOfSix()
    {
        var game = Enter().Unhurtable();
        var warrior = game.All<WarriorBoss>().Single();
        var shots = new Dictionary<int, int>();

        while (shots.Count < 3)
        {
            game.Hero.Node.X = warrior.Node.X;
            game.RunUntil(() => warrior.TimeAttack > 0);
            shots[warrior.AttackAtual] = game.Watch<AcidBall>(1.9f).Count;
            game.RunUntil(() => !warrior.Attack);
        }

        Assert.Equal([0, 1, 18], shots.OrderBy(attack => attack.Key).Select(attack => attack.Value));
    }

    [Fact]
    public void TheFinalFormRunsItsCycleAndALedgeIsSafeFromItsFireAndBeam()
    {
        var game = Enter();
        var boss = MeetFinalForm(game);
        var hitBox = game.All<PlayerBody>().Single().Node;
        hitBox.Active = false;
        Assert.Equal(8, game.Watch<BarrierElement>(5).Count);

        game.RunUntil(() => boss.Behaviour == FinalBossUltra.Move.Flames);
        game.WalkTo(game.Map["gate"].X + 4.5f).Tap(Control.Up, 0.4f).Run(0.5f);
        hitBox.Active = true;
        var life = game.Hero.Life;
        game.RunUntil(() => boss.FlameEmiter.FlameEmiterToSides.All(side => side.Activated));
        game.RunUntil(() => boss.Behaviour == FinalBossUltra.Move.Laser);
        Assert.Equal(2, game.RunUntil(() => boss.Laser.Get<Collider>().Enabled), 0.05f);
        game.RunUntil(() => boss.Behaviour == FinalBossUltra.Move.Rest);

        Assert.Equal(life, game.Hero.Life);
    }

    [Fact]
    public void RunningOnDodgesTheBlades()
    {
        var game = Enter();
        var boss = MeetFinalForm(game);
        game.Hero.Node.X = game.Map["gate"].X + 5;
        boss.Node.X = game.Hero.Node.X + 32;

        for (var circle = 0; circle < 2; circle++)
        {
            game.RunUntil(() => boss.NSpawn > circle);
            game.Run(0.35f).Tap(Control.Right, 0.6f);
        }

        Assert.Equal(Player.BasePoints, game.Run(2).Hero.Life);
    }

    [Fact]
    public void DyingDuringTheChangeOfFormRestartsTheFight()
    {
        var game = Enter();
        game.All<BodyWarriorBoss>().Single().Life = 10;
        game.RunUntil(() => game.Hero.InMercant);

        game.Hero.Life = 0;
        game.RunUntilNextScene().Run(3);

        Assert.Equal((Scene, false, false), (game.Stage.SceneName, game.Map["vorun"].Active, game.Hero.InMercant));
        Assert.Empty(game.All<FinalBossUltra>());
    }

    private static TestGame Enter()
    {
        var game = TestGame.Open(Scene);
        game.Hero.Node.Position = game.Map["gate"].Position + new Vector2(0, HeroTemplates.HalfHeight);
        return game.WalkTo(game.Hero.Node.X + 8);
    }

    private static FinalBossUltra MeetFinalForm(TestGame game)
    {
        game.All<BodyWarriorBoss>().Single().Life = 10;
        game.RunUntil(() => game.All<FinalBossUltra>().Length > 0);
        game.RunUntil(() => !game.Hero.InMercant);
        return game.All<FinalBossUltra>().Single();
    }
}
