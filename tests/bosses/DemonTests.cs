/*
 * Tests the demons in their room and their two kinds of shot. Most tests make the hero unhurtable,
 * wait for a demon to reach a given state and then strike it, change it or watch what it shoots.
 * The shot tests instead spawn a shot near a hurtable hero. The last test lets the hero be hurt
 * again and rewinds one moment many times to measure how much leeway a dodge has.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The three demons: their shared life, how each death angers the rest, and their shots.</summary>
public sealed class DemonTests
{
    [Theory]
    [InlineData(0, "S")]
    [InlineData(1, "SS")]
    [InlineData(2, "SSH")]
    public void EachDeathAddsAShotToTheSceptresAttack(int dead, string expected)
    {
        var game = BossRoom.Enter("demons").Unhurtable();
        var sceptre = game.One<TriDemonCetro>();
        foreach (var other in game.All<TriDemon>().Where(demon => demon != sceptre).Take(dead))
            other.Death = true;

        game.RunUntil(() => sceptre.Attack);
        // Shots are due one second apart, so the window ends half a second after the last expected
        // one and would also catch one too many in that time. With two dead it lasts 3.5 seconds,
        // for shots at 1, 2 and 3.
        var shots = game.Watch<Component>(dead + 1.5f).Where(shot => shot.Found is ParalyzingBullet or PersecutorBall).ToArray();
        Assert.Equal(expected, string.Concat(shots.Select(shot => shot.Found is ParalyzingBullet ? 'S' : 'H')));
        Assert.All(shots.Index(), shot => Assert.Equal(shot.Index + 1, shot.Item.Time, 0.06f));
    }

    [Fact]
    public void AHitComesOffThePoolOnceAndBreaksOffACast()
    {
        var game = BossRoom.Enter("demons").Unhurtable();
        var staff = game.One<TriDemonCajado>();
        game.RunUntil(() => staff.ShootPoint.Enabled && staff.Attack);
        game.Strike(staff.Node.GetInChildren<BodyTDemon>(), frames: 10);

        // The weapon touches the body for ten frames, yet one point of 21 is gone, so a lasting
        // touch counts once.
        Assert.Equal(20 / 21f, game.Bar(), 0.001f);
        Assert.Equal(("Flee", Color.Red, false), (staff.Anim.ShownState, staff.Anim.Renderer.Color, staff.ShootPoint.Enabled));
        Assert.Equal(0.6f, game.RunUntil(() => !staff.WasAttacked), 0.05f);
        Assert.Equal(Color.White, staff.Anim.Renderer.Color);
    }

    [Fact]
    public void AHitDoesNotStopASwingButAGoldenHeroScattersThemAll()
    {
        var game = BossRoom.Enter("demons").Unhurtable();
        var scythe = game.One<TriDemonFoice>();
        game.RunUntil(() => scythe.AttackCollider.Enabled && scythe.Attack);
        game.Strike(scythe.Node.GetInChildren<BodyTDemon>());
        Assert.Equal(0.5f, game.RunUntil(() => scythe.GoAwayTime > 0), 0.05f);
        Assert.False(scythe.AttackCollider.Enabled);

        game.RunUntil(() => scythe.AttackCollider.Enabled);
        game.Hero.IsGoldenForm = true;
        // Looks ten times, 0.2 seconds apart, so the demons must be found neither attacking nor
        // idling over two seconds of the golden form.
        for (var i = 0; i < 10; i++)
            Assert.DoesNotContain(game.Run(0.2f).All<TriDemon>(), demon => demon.Attack || demon.Idle);
        Assert.False(scythe.AttackCollider.Enabled);
    }

    [Fact]
    public void SparksPinTheHeroForASecondHoweverLateTheyCatchHimAndFizzleOutIfTheyMiss()
    {
        var game = BossRoom.Open("demons").Run(0.2f);
        var stray = game.Stage.Spawn(DemonShots.ParalyzingBullet, game.Hero.Node.Position + new Vector2(0, 12));
        var late = game.Stage.Spawn(DemonShots.ParalyzingBullet, stray.Position);
        game.Run(3.5f).Hold(Control.Right);
        // Moved onto the hero after 3.5 seconds of flight, the spark must still hold him for the
        // full second, while the stray one has to be gone by then.
        late.Position = game.Hero.Node.Position;
        game.RunUntil(() => game.Hero.Talking);

        game.Run(0.9f);
        Assert.True(stray.IsRemoved && game.Hero.Talking);
        // The right key is still held, so his staying at the spark's place shows that he is
        // pinned.
        Assert.Equal(late.Position, game.Hero.Node.Position);
        Assert.InRange(game.RunUntil(() => !game.Hero.Talking), 0, 0.15f);
        Assert.Equal(Player.BasePoints, game.Hero.Life);
    }

    [Fact]
    public void TheHomingBallFindsAStandingHeroAndTakesItsTailWithIt()
    {
        var game = BossRoom.Open("demons");
        var ball = game.Stage.Spawn(DemonShots.PersecutorBall, game.Hero.Node.Position + new Vector2(18, 8), 200);
        // Taken before the ball is removed, so that the embers can still be checked afterwards.
        var tails = ball.Get<PersecutorBall>().Tails;
        game.RunUntil(() => ball.IsRemoved, within: 4.5f);
        Assert.Equal(Player.BasePoints - 1, game.Hero.Life);
        Assert.All(tails, ember => Assert.True(ember.Node.IsRemoved));
    }

    [Fact]
    public void TheLastDemonsScytheCanBeDodgedWithoutFineTiming()
    {
        const int ReactionFrames = 18;
        Control[][] dodges = [[Control.Left], [Control.Right], [Control.Left, Control.Up], [Control.Right, Control.Up]];
        var threats = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            var game = BossRoom.Enter("demons", seed).Unhurtable();
            var scythe = game.One<TriDemonFoice>();
            // With the casters dead, the scythe is the one attacker left, and any life lost is its
            // doing.
            foreach (var caster in game.All<CastingDemon>())
                caster.Death = true;
            game.WalkTo(game.Map["demonsView"].X).RunUntil(() => scythe is { Idle: true, IdleN: 0 });
            game.RunFrames(1).RunUntil(() => scythe.Anim.ShownState == "Poise");
            game.Unhurtable(false);
            var rewinder = new Rewinder(game.Stage);
            var warning = rewinder.Mark();

            // Standing still is tried first. A swing that misses such a hero proves nothing about
            // dodging, so the seed is not counted as a threat.
            threats += IsSafe([], 0) ? 0 : 1;
            // One and the same dodge must work from at least 30 of the 100 starting frames 18 to
            // 117. The safe frames need not be adjacent.
            Assert.Contains(dodges, dodge => Enumerable.Range(ReactionFrames, 100).Count(frames => IsSafe(dodge, frames)) >= 30);

            bool IsSafe(Control[] dodge, int frames)
            {
                rewinder.ReturnTo(warning);
                game.RunFrames(frames);
                foreach (var key in dodge)
                    game.Hold(key);
                game.RunUntil(() => scythe is { Idle: true, IdleN: 0 });
                return game.Hero.Life == Player.BasePoints;
            }
        }

        // At least half of the six seeds must bring a real threat, or the dodges above would pass
        // without meaning much.
        Assert.InRange(threats, 3, 6);
    }
}
