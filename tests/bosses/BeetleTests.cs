/*
 * Plays the beetle's fight in a running game and measures when things happen. Calls on the game
 * carry on from where the last one stopped, so an expected time counts from the previous step and
 * not from the start of the fight. Tests of the second form first beat the first one through
 * SecondForm. The dodge tests bring the hero to a set distance, wait for an attack, and let
 * TimeToDodge try one starting frame after another.
 */
namespace Sunmantle.Tests;

/// <summary>The rounds of the giant beetle's two forms, and how much time each attack leaves.</summary>
public sealed class BeetleTests
{
    /// <summary>
    /// The shortest stretch, in seconds, in which a dodge may begin and still succeed. It is held
    /// against the longest unbroken run that TimeToDodge finds.
    /// </summary>
    private const float Fair = 0.25f;

    // How far from the beetle a hero stands who has just come up to it.
    private const float CloseRange = 11;

    /// <summary>
    /// xUnit makes a new instance for each test case, so none inherits the state of another's game.
    /// </summary>
    private readonly TestGame game = BossRoom.Enter("beetle").Unhurtable();

    [Fact]
    public void ItRoarsSpitsFourBallsChargesIntoTheWallAndStartsOver()
    {
        var beetle = game.One<GiantBeetle>();
        // The fight opens with a talk: the message is up and the life bar hidden. Eight seconds
        // later it must be the other way round.
        Assert.True(game.Hero.Talking && game.Hud.Message.Active && !game.Hud.LifeBoss.Active);
        var balls = game.Watch<AcidBall>(8);
        Assert.True(!game.Hero.Talking && !game.Hud.Message.Active && game.Hud.LifeBoss.Active);
        Assert.Equal([4.2f, 5.4f, 6.6f, 7.8f], balls.Select(ball => ball.Time), (due, time) => Math.Abs(time - due) < 0.1f);

        // Counted from the end of the eight seconds watched above. The negative speed is a charge
        // to the left.
        Assert.Equal(3.4f, game.RunUntil(() => beetle.Body.VelocityX == -20), 0.1f);
        game.RunUntil(() => game.Camera.ShakeCamera);
        Assert.Equal(3, game.RunUntil(() => beetle.Shout), 0.05f);
        // After the charge the beetle stands at the left wall, so the first ball of the new round
        // must fly to the right.
        Assert.Equal(1, Math.Sign(Assert.Single(game.Watch<AcidBall>(2.5f)).Found.Node.Get<RigidBody>().VelocityX));
    }

    [Fact]
    public void AJumpClearsAVenomBall()
    {
        StepUpToIt();
        game.RunUntil(() => game.All<AcidBall>().Length > 0);
        var ball = game.One<AcidBall>().Node;
        // The ball is done with once it is gone or three units behind the hero, who faces it from
        // the left.
        var leeway = game.TimeToDodge(60, () => game.Hold(Control.Up), () => ball.IsRemoved || ball.X < game.Feet.X - 3);
        Assert.InRange(leeway, Fair, 5);
    }

    [Fact]
    public void ADoubleJumpClearsTheCharge()
    {
        var beetle = StepUpToIt();
        game.RunUntil(() => beetle.TimeWalkAttack > 1.2f, within: 12);
        // Two separate presses, because the second jump needs a new one. The attempt ends when the
        // beetle hits the wall.
        Assert.InRange(game.TimeToDodge(70, () => game.Tap(Control.Up, 0.3f).Hold(Control.Up), () => beetle.Baque), Fair, 5);
    }

    [Fact]
    public void TheSecondFormSweepsPunchesShootsAndRests()
    {
        var beetle = game.Run(2).SecondForm<GiantBeetleUltra>();
        // The times add up: the body can be hit after 3 seconds, the tail strikes from 3.5 to 4,
        // and the legs lift at 4.5.
        Assert.Equal(3, game.RunUntil(() => beetle.Body.Active), 0.06f);
        Assert.Equal(0.5f, game.RunUntil(() => beetle.ColliderTailAttack.Enabled), 0.05f);
        Assert.Equal(0.5f, game.RunUntil(() => !beetle.ColliderTailAttack.Enabled), 0.05f);
        Assert.Equal(0.5f, game.RunUntil(() => beetle.Legs.VelocityY > 0), 0.05f);
        game.RunUntil(() => beetle.PunchGround);
        Assert.Equal(1, game.RunUntil(() => beetle.Doing == BeetleAction.ShootAttack), 0.05f);

        var bullets = game.Watch<BeetleBullet>(1.5f);
        Assert.Equal([1, 1.15f, 1.3f], bullets.Select(bullet => bullet.Time), (due, time) => Math.Abs(time - due) < 0.06f);
        // Compared without signs, so the test holds whichever way the beetle shoots.
        Assert.Equal(new Vector2(15, 0), Vector2.Abs(bullets[0].Found.Body.Velocity));
        // Watching the bullets has already used 1.5 seconds, so the shooting lasts about 3 in all.
        Assert.Equal(1.5f, game.RunUntil(() => beetle.Doing == BeetleAction.TailAttack), 0.08f);
        game.RunUntil(() => game.All<BeetleBullet>().Length == 0, within: 2);
    }

    [Theory]
    [InlineData(BeetleAction.TailAttack, 9, Control.Up)]
    [InlineData(BeetleAction.TailAttack, 8, Control.Left)]
    [InlineData(BeetleAction.PunchAttack, 8, Control.Left)]
    [InlineData(BeetleAction.ShootAttack, 10, Control.Up)]
    public void OneKeyDodgesEachAttackOfTheSecondForm(BeetleAction attack, float distance, Control key)
    {
        var beetle = game.Run(2).SecondForm<GiantBeetleUltra>();
        // Behaviour picks the attack, and Doing shows the one under way. The test waits for the
        // second to catch up before it times anything, and takes a change of the first as the end.
        beetle.Behaviour = attack;
        game.Hero.Node.X = beetle.Node.X - distance;
        game.RunUntil(() => beetle.Doing == attack);
        Assert.InRange(game.TimeToDodge(90, () => game.Hold(key), () => beetle.Behaviour != attack), Fair, 5);
    }

    // A boss of the same level beaten before it leaves it no show to put on.
    [Theory]
    [InlineData(false, 10, "Death")]
    [InlineData(true, 0, "Sweep")]
    public void ItsDeathDropsTenCoinsOpensTheDoorAndHurtsNobody(bool wasBeaten, int coins, string pose)
    {
        var beetle = game.Run(2).SecondForm<GiantBeetleUltra>();
        // It is beaten in mid-sweep, so the check below that the tail no longer hurts has
        // something to prove.
        game.RunUntil(() => beetle.ColliderTailAttack.Enabled);
        // Set before the last blow, as this is what decides between the show with coins and the
        // plain end.
        game.Camera.DefeatBoss = wasBeaten;
        game.Beat().RunFrames(1);
        Assert.Equal((coins, pose), (game.All<Coin>().Length, beetle.Anim.ShownState));
        Assert.True(game.Camera.DefeatBoss);
        Assert.True(game.Stage.Audio.IsPlaying("bosses/beetle-4"));
        Assert.False(beetle.Body.Active || beetle.ColliderTailAttack.Enabled);
        Assert.Equal(1, game.RunUntil(() => beetle.Node.IsRemoved), 0.06f);
        Assert.True(beetle.DoorToOpen.Opened);
    }

    // The room wakes it while the hero is still some way off; the dodges are timed from close by.
    private GiantBeetle StepUpToIt()
    {
        var beetle = game.One<GiantBeetle>();
        // Eleven units to the left, the side from which the hero comes in.
        game.Hero.Node.X = beetle.Node.X - CloseRange;
        return beetle;
    }
}
