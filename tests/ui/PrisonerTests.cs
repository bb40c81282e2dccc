/*
 * Frees a prisoner from his cage and follows him until he has spoken, gone through his door and
 * vanished. Start builds the same corridor each time, with the door at a chosen letter, and the
 * prisoner's door property names that letter. While he speaks the hero cannot move, so the tests
 * watch Hero.Talking to learn when control comes back. The last test adds a check point and a
 * death to see which rescues are kept.
 */
namespace Sunmantle.Tests;

/// <summary>Freeing a prisoner and hearing him out.</summary>
public class PrisonerTests
{
    private const string Cell = """
        ..........................................................
        ..........................................................
        ..........................................................
        ..l......P.o....d....c...x..............................f.
        ##########################################################
        """;

    /// <summary>
    /// With talk 0 he says three lines, and with -1 only one. The doors lie on either side of the
    /// cage, so both directions are walked.
    /// </summary>
    [Theory]
    [InlineData('d', 0, 3, false)]
    [InlineData('l', -1, 1, true)]
    public void AFreedPrisonerHoldsTheHeroUntilHeHasSpokenAndLeft(char door, int talk, int lines, bool byKeys)
    {
        var game = Start(door, new { door, talk }, byKeys ? Edition.Keyboard : Edition.Touch);
        var (prisoner, gate) = (game.Get<Prisioner>('o'), game.Get<MetalDoor>(door));
        var (balloon, cageAt) = (prisoner.BallonObj!, prisoner.Cage.Node.Position);
        Assert.False(balloon.Active);

        Attack().Run(0.5f);
        var heldAt = game.Hero.Node.X;
        // Half a second of walking must not move the hero while he is held.
        game.Tap(Control.Left, 0.5f);
        Assert.Equal(heldAt, game.Hero.Node.X);
        Assert.True(game.Hud.PersonRescued && game.Camera.FixedCamera && balloon.Active);
        Assert.Equal(byKeys ? "Keyboard" : "Touch", Assert.Single(balloon.Child(1).Children, hint => hint.Active).Name);

        var said = new HashSet<string>();
        // Each attack brings the next line. A text that has been seen before also ends the loop,
        // so a dialogue that gets stuck fails on the count instead of running forever.
        while (!prisoner.EndDialogue && said.Add(balloon.Get<BallonTalk>().Text.Text))
            Attack();
        Assert.Equal(lines, said.Count);

        game.RunUntil(() => gate.Opened, within: 1);
        Assert.InRange(game.RunUntil(() => !game.Hero.Talking), 1.1f, 1.5f);
        // The product is positive only when the prisoner is on the far side of the gate from the
        // cage. With the cage near column 11, the gate at 2 and him at 0, it is (0 - 2) * (2 - 11)
        // = 18.
        Assert.True((prisoner.Node.X - gate.Node.X) * (gate.Node.X - cageAt.X) > 0, "He should be beyond his door.");
        game.RunUntil(() => !prisoner.Exists(), within: 2);
        Assert.False(gate.Opened || game.Camera.FixedCamera);
        Assert.True(prisoner.Cage.IsLive && prisoner.Cage.Node.Position == cageAt);

        TestGame Attack() => byKeys ? game.Tap(Control.A) : game.Click("Canvas/AttackBtn");
    }

    /// <summary>
    /// The door at the far end is on the map in both cases, but only the second prisoner names it.
    /// Neither may keep the hero waiting longer than 3.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroIsReleasedWhenThereIsNoDoorWithinReach(bool hasFarDoor)
    {
        var game = Start('f', hasFarDoor ? new { door = 'f' } : null);
        game.Tap(Control.A).Run(0.5f).Tap(Control.A);
        game.RunUntil(() => !game.Hero.Talking, within: 3.2f);
        game.WalkTo('c');
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARescueIsRememberedOnlyFromTheNextCheckPointOn(bool rescues)
    {
        var game = Start('l', new { door = 'l' });
        if (rescues)
            game.Tap(Control.A).Run(0.5f).Tap(Control.A).RunUntil(() => !game.Hero.Talking);
        // The check point is crossed after the rescue and before the death, so the rescue is part
        // of what the level restores. Without a rescue the prisoner is back with his balloon.
        game.WalkTo(game['c'].X + 1).Hero.Life = 0;
        game.RunUntilNextScene().Run(0.2f);

        Assert.Equal(rescues, game.Hud.PersonRescued);
        Assert.Equal(!rescues, game['o'].Active);
        Assert.Equal(!rescues, game.All<BallonTalk>().Any());
        Assert.False(game.Hero.Talking);
    }

    private static TestGame Start(char door, object? prisoner, Edition? edition = null) =>
        new TestLevel(Cell) { Edition = edition ?? Edition.Touch }
            .Put('o', "Prisoner", prisoner).Put(door, "MetalDoor").Put('c', "CheckPoint").Start().Run(0.5f);
}
