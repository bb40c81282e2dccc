using Move = Sunmantle.Game.HugeArmor.Move;

namespace Sunmantle.Tests;

/// <summary>The huge armor's attacks, its weak point and its saws.</summary>
public sealed class HugeArmorTests
{
    [Fact]
    public void ThreeArrowsFromTheTopOfAJumpFellIt()
    {
        var game = BossRoom.Enter("armor").Unhurtable();
        var (armor, eyes) = (game.One<HugeArmor>(), game.One<EyesHugeArmor>());
        armor.TimeWait = -60;
        game.Tap(Control.Q).Tap(Control.Q);
        Assert.Equal(Player.Bow, game.Hero.AttackID);

        foreach (var left in new[] { 6, 2, 0 })
        {
            game.Hold(Control.Up).Run(0.3f).Tap(Control.A).Run(0.2f).Release(Control.Up).Run(1.3f);
            Assert.Equal(left, eyes.Life);
        }

        armor.TimeWait = 2;
        Assert.Single(game.Watch<Coin>(1.1f));
        Assert.True(armor.Node.IsRemoved && armor.DoorToOpen.Opened);
    }

    [Theory]
    [InlineData(0.1f, Move.Strike, Move.Walk)]
    [InlineData(0.1f, Move.Walk, Move.None)]
    [InlineData(0.25f, Move.Walk, Move.None)]
    [InlineData(0.4f, Move.Walk, Move.Slam)]
    [InlineData(0.5f, Move.Walk, Move.None)]
    [InlineData(0.6f, Move.Slam, Move.Strike)]
    [InlineData(0.75f, Move.Walk, Move.None)]
    [InlineData(0.9f, Move.Walk, Move.None)]
    public void ARollOnABoundaryOrOfTheLastActionFindsNone(float roll, Move last, Move action) =>
        Assert.Equal(action, HugeArmor.ActionFor(roll, last));

    [Fact]
    public void FireDoesNothingAndABlowPutsOutTheStrike()
    {
        var game = BossRoom.Enter("armor").Unhurtable();
        var (armor, eyes) = (game.One<HugeArmor>(), game.One<EyesHugeArmor>());
        game.RunUntil(() => armor.Action == Move.Strike && armor.ColliderAttack.Enabled);
        game.Stage.Spawn(HeroEffects.FireBall, eyes.Node.Position);
        game.RunFrames(3);
        Assert.Equal(10, eyes.Life);

        game.Stage.Create("ColliderAttack", eyes.Node.Position).AddTrigger(1, 1);
        game.RunFrames(10);
        Assert.Equal((9, false), (eyes.Life, armor.ColliderAttack.Enabled));
    }

    [Theory]
    [InlineData(Move.Strike)]
    [InlineData(Move.Slam)]
    public void ABlowHurtsAHeroWhoStandsAndMissesOneWhoJumpsInGoodTime(Move attack)
    {
        var game = BossRoom.Enter("armor").Unhurtable();
        var armor = game.One<HugeArmor>();
        game.Map["armorSaws"].Active = false;
        game.WalkTo(game.Map["armorView"].X).RunUntil(() => armor.Action != attack);
        game.RunUntil(() => armor.Action == attack, within: 60);
        game.Hero.Node.X = armor.Node.X + 5.5f * armor.Direction;

        var leeway = game.TimeToDodge(85, () => game.Hold(Control.Up), () => armor.Action != attack || armor.TimeBehaviour == 0);

        Assert.InRange(leeway, 0.15f, 0.7f);
    }

    [Fact]
    public void SawsStartInMirroredPairsAndParkWhenTheBankIsSwitchedOff()
    {
        var game = BossRoom.Enter("armor").Unhurtable();
        var bank = game.Map["armorSaws"].Get<HASawManager>();
        Assert.Equal("----", Running(2.9f));
        Assert.Equal("x--x", Running(0.2f));
        Assert.Equal("xxxx", Running(3.2f));
        bank.EnableSaw = false;
        Assert.Equal("----", Running(4));

        string Running(float after)
        {
            game.Run(after);
            Assert.All(bank.S, saw => Assert.Equal(!saw.DontMove, saw.Node.Get<CircleCollider>().Enabled));
            return string.Concat(bank.S.Select(saw => saw.DontMove ? '-' : 'x'));
        }
    }
}
