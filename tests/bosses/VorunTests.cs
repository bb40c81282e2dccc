namespace Sunmantle.Tests;

/// <summary>The warrior's attacks, and the round of the final form.</summary>
public sealed class VorunTests
{
    private readonly TestGame game = BossRoom.Enter("vorun");

    [Fact]
    public void TheWarriorFiresOneBallOrThreeVolleysOfSix()
    {
        var warrior = game.Unhurtable().One<WarriorBoss>();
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
    public void TheWarriorAimsHisSwingOnlyInItsFirstTwoSteps()
    {
        var warrior = game.Unhurtable().Run(1.5f).One<WarriorBoss>();
        game.Hero.Node.X = warrior.Node.X - 4;
        game.RunUntil(() => warrior.Attack);
        warrior.AttackAtual = 0;
        game.RunUntil(() => warrior.TimeAttack > 1.5f * Clock.Step);
        var aim = warrior.Direction;

        game.Hero.Node.X = warrior.Node.X - 4 * aim;
        game.RunFrames(1);

        Assert.Equal(aim, warrior.Direction);
    }

    [Fact]
    public void TheWarriorsBallsAreMirroredCopiesOfHimAheadAndLikeHimBehind()
    {
        var warrior = game.Unhurtable().Run(1.5f).One<WarriorBoss>();
        game.Hero.Node.X = warrior.Node.X - 4;
        game.RunUntil(() => warrior.Attack);
        warrior.AttackAtual = 2;

        var balls = game.Watch<AcidBall>(1.2f).Select(ball => ball.Found.Node).ToArray();

        var looks = warrior.Node.Child(0).LocalScale;
        Assert.Equal(6, balls.Length);
        Assert.Equal(3, balls.Count(ball => ball.LocalScale == -looks && MathF.Sign(ball.LocalScale.X) == warrior.Direction));
        Assert.Equal(3, balls.Count(ball => ball.LocalScale == looks));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADoubleJumpClearsEachOfTheWarriorsAttacks(int attack)
    {
        var warrior = game.Unhurtable().Run(1.5f).One<WarriorBoss>();
        game.Hero.Node.X = warrior.Node.X - 7;
        game.RunUntil(() => warrior.Attack);
        warrior.AttackAtual = attack;

        var leeway = game.TimeToDodge(80, () => game.Tap(Control.Up, 0.45f).Hold(Control.Up), () => warrior.Walk);

        Assert.InRange(leeway, 0.15f, 1.3f);
    }

    [Fact]
    public void TheFinalFormRunsItsCycleAndALedgeIsSafeFromItsFireAndBeam()
    {
        var boss = MeetFinalForm();
        var hitBox = game.One<PlayerBody>().Node;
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
        var boss = MeetFinalForm();
        game.Hero.Node.X = game.Map["gate"].X + 5;
        boss.Node.X = game.Hero.Node.X + 32;

        for (var circle = 0; circle < 2; circle++)
        {
            game.RunUntil(() => boss.NSpawn > circle);
            game.Run(0.35f).Tap(Control.Right, 0.6f);
        }

        Assert.Equal(Player.BasePoints, game.Run(2).Hero.Life);
    }

    private FinalBossUltra MeetFinalForm()
    {
        var boss = game.RunFrames(2).SecondForm<FinalBossUltra>();
        game.RunUntil(() => !game.Hero.InMercant);
        return boss;
    }
}
