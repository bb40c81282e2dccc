/*
 * Watches the goat head through the states he exposes, such as AttackID, TimeAttack and
 * TimeChangeP, and waits for them to change instead of counting frames. Each test gets its own
 * game, since xUnit builds a new instance of the class for each case. The hero starts unhurtable,
 * and just the jump test, through TimeToDodge, lets him be hurt. Places are often measured from
 * the camera, which stands for the middle of the room.
 */
namespace Sunmantle.Tests;

/// <summary>The goat head's choice of attack, his columns, and what a hit does to him.</summary>
public sealed class GoatHeadTests
{
    private readonly TestGame game = BossRoom.Enter("goat").Unhurtable().RunFrames(2);

    /// <summary>
    /// Found once and then kept, so a test goes on reading the same goat.
    /// </summary>
    private GoatHead Goat => field ??= game.One<GoatHead>();

    private BodyGoatHead Body => game.One<BodyGoatHead>();

    [Fact]
    public void HeNeverRepeatsAnAttackNorOpensWithTheRollingColumns()
    {
        // The list starts with an attack that never took place, so the first comparison also
        // forbids opening with the rolling columns. Skip(1) leaves it out of the final count.
        List<int> attacks = [GoatHead.RollingColumns];
        while (attacks.Count < 20)
        {
            // TimeAttack rising above 0 and falling back to 0 marks out one attack, so none is
            // counted twice.
            game.RunUntil(() => Goat.TimeAttack > 0);
            Assert.NotEqual(attacks[^1], Goat.AttackID);
            attacks.Add(Goat.AttackID);
            game.RunUntil(() => Goat.TimeAttack == 0);
        }

        Assert.Equal(3, attacks.Skip(1).Distinct().Count());
    }

    /// <summary>
    /// The rows show three bands: rolling columns below 0.33, spikes between 0.33 and 0.66, rocks
    /// above. A roll of exactly 0.33 or 0.66 gives Undecided, and so does one that falls on the
    /// last attack.
    /// </summary>
    [Theory]
    [InlineData(0.2f, GoatHead.RockThrow, GoatHead.RollingColumns)]
    [InlineData(0.2f, GoatHead.RollingColumns, GoatHead.Undecided)]
    [InlineData(0.33f, GoatHead.RockThrow, GoatHead.Undecided)]
    [InlineData(0.5f, GoatHead.RockThrow, GoatHead.SpikeColumns)]
    [InlineData(0.66f, GoatHead.RockThrow, GoatHead.Undecided)]
    [InlineData(0.66f, GoatHead.SpikeColumns, GoatHead.Undecided)]
    [InlineData(0.9f, GoatHead.SpikeColumns, GoatHead.RockThrow)]
    public void ARollOnABoundaryOrOfTheLastAttackFindsNone(float roll, int last, int attack) =>
        Assert.Equal(attack, GoatHead.AttackFor(roll, last));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisArmsStayRaisedWhenTheSpikesAreDoneAndWhenHeIsHit(bool isHit)
    {
        game.RunUntil(() => Goat.AttackID == GoatHead.SpikeColumns && Goat.SpikesInMovement, within: 60);
        if (isHit)
            game.Strike(Body);
        else
            game.RunUntil(() => Goat.TimeAttack == 0);

        Assert.Equal("UpingRocks", Goat.Anim.ShownState);
    }

    [Fact]
    public void HeThrowsTowardTheMiddleThatTheMapGivesAndLeapsTowardTheMiddleOfItsEnds()
    {
        var start = Goat.Node.X;
        // The centre is put beyond the right end and the hero near the left one. A rock flying
        // right thus follows the centre and not the hero, and the leap to the left shows that
        // leaping ignores that centre.
        Goat.Center = new(Goat.ScenaryLimits.Right + 10, 0);
        game.Hero.Node.X = Goat.ScenaryLimits.Left + 2;
        game.RunUntil(() => Goat.AttackID == GoatHead.RockThrow && Goat.NProjectile > 0, within: 60);
        Assert.True(Goat.Projectile!.Get<RigidBody>().VelocityX > 0);

        game.Strike(Body).RunUntil(() => Goat.TimeChangeP != 0);
        game.RunUntil(() => Goat.TimeChangeP == 0);
        Assert.True(Goat.Node.X < start - 10);
    }

    [Theory]
    [InlineData(-14, new[] { -15f })]
    [InlineData(0, new[] { 7.5f, -7.5f })]
    [InlineData(8, new[] { 15f })]
    public void SpikesCloseInOnTheHeroFromWhereverThereIsRoom(float fromMiddle, float[] speeds)
    {
        game.Hero.Node.X = game.Camera.Node.X + fromMiddle;
        game.RunUntil(() => Goat.SpikesInMovement, within: 60);
        // A side without room has no column, and OfType drops the null. A hero 14 left of the
        // middle meets one column at -15, while one in the middle meets two at half that speed.
        Colun[] columns = [.. new[] { Goat.Coluns, Goat.ColunsB }.OfType<Colun>()];
        Assert.Equal(speeds, columns.Select(column => column.Node.Get<RigidBody>().VelocityX));
        game.RunUntil(() => columns.All(column => column.IsRemoved), within: 1.9f);
    }

    [Theory]
    [InlineData(GoatHead.RockThrow)]
    [InlineData(GoatHead.SpikeColumns)]
    public void AJumpClearsTheRockAndALoneColumn(int attack)
    {
        game.RunUntil(() => Goat.AttackID == attack && Threats().Length == 1, within: 90);
        var threat = Threats()[0];

        // The try is over once the threat is gone or two units to the left of his feet, where it
        // can no longer hit him.
        var leeway = game.TimeToDodge(90, () => game.Hold(Control.Up), () => threat.IsRemoved || threat.X < game.Feet.X - 2);

        Assert.InRange(leeway, 0.2f, 1);

        Node[] Threats() => [.. game.All<Component>().Where(part => part is Colun or AcidBall).Select(part => part.Node)];
    }

    [Fact]
    public void AHitBurstsHisSpikesAndSendsHimToTheOtherEndWhereTheNextOnesStillMove()
    {
        game.RunUntil(() => Goat.SpikesInMovement, within: 60);
        var (column, start) = (Goat.ColunsB!, Goat.Node.X - game.Camera.Node.X);
        game.Strike(Body).Run(0.2f);
        Assert.True(column.IsRemoved && !Goat.SpikesInMovement);
        game.Hero.Node.X = game.Camera.Node.X;
        game.RunUntil(() => Goat.TimeChangeP == 0);
        // Seen from the camera, the leap mirrors his place: from 8 he would land near -8.
        Assert.Equal(-start, Goat.Node.X - game.Camera.Node.X, 1f);

        game.RunUntil(() => Goat.SpikesInMovement, within: 60);
        Assert.NotEqual(0, Goat.Coluns!.Node.Get<RigidBody>().VelocityX);
    }

    [Fact]
    public void KilledAtTakeOffHeStillLandsOnTheFloor()
    {
        var floor = game.Run(1).Feet.Y;
        Body.Life = 2;
        // The first strike takes one of his two points and sends him leaping; the second kills him
        // about 0.27 seconds later.
        game.Strike(Body).Run(0.27f).Strike(Body).RunFrames(2);
        Assert.True(Goat.Death);
        // At this speed he would cover 16 units in 0.8 seconds if nothing stopped him, so resting
        // at the floor's height shows that he was caught there.
        Goat.Body.VelocityY = -20;
        game.Run(0.8f);
        Assert.Equal(floor + GoatHead.Height, Goat.Node.Y, 0.1f);
    }
}
