/*
 * Checks in one short passage that a locked door costs a key and that a metal door can be shut and
 * opened from code.
 */
namespace Sunmantle.Tests;

/// <summary>Gates, locked doors and keys.</summary>
public class DoorTests
{
    private static TestLevel Passage => new("""
        ##########
        ..........
        ..........
        k..P..d...
        ##########
        """);

    [Fact]
    public void ALockedDoorBarsTheWayUntilHeBringsAKey()
    {
        var game = Passage.Put('k', "Key").Put('d', "ClosedDoor").Start();

        game.Tap(Control.Right, 1);
        Assert.True(game.Feet.X < game['d'].X);

        game.WalkTo(1);
        Assert.Equal((1, 1), (game.Hero.KeysNumber, game.Hud.KeysNumber));
        game.WalkTo(game['d'].X + 2);
        Assert.Equal((0, 0), (game.Hero.KeysNumber, game.Hud.KeysNumber));
    }

    [Fact]
    public void AMetalDoorThatStartsOpenClosesToTheFloorAndOpensAgain()
    {
        var game = Passage.Put('d', "MetalDoor", new { open = true }).Start();
        var door = game.Get<MetalDoor>('d');
        game.WalkTo(game['d'].X + 3);

        // RunUntil asks its condition again and again, so Drive calls CloseDoor before each look
        // until the door reports itself shut.
        game.RunUntil(() => Drive(door.CloseDoor, () => !door.Opened), within: 0.3f);
        Assert.Equal(0, door.Door.LocalPosition.Y, 0.01f);
        game.Tap(Control.Left, 1);
        // He passed the door while it was open, so a second of walking left must now leave him on
        // its right side.
        Assert.True(game.Feet.X > game['d'].X);

        door.StartOpened = true;
        Assert.InRange(game.RunUntil(() => door.Opened), 1.2f, 1.3f);
        game.WalkTo(2).Run(0.5f);
        Assert.Equal(Material.Normal, door.SpriteDoor.Material);
    }

    private static bool Drive(Action step, Func<bool> done)
    {
        step();
        return done();
    }
}
