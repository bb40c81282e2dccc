/*
 * Turns each change of the tape's keys into a touch at the matching button of the canvas, and a
 * drop into a swipe. Without a canvas in the stage nothing is reported.
 */
namespace Sunmantle.Workbench;

/// <summary>Plays with a finger for each on-screen button, and one that swipes.</summary>
public sealed class TouchHands : Hands
{
    private static readonly Vector2 SwipeTop = new(0, 80);

    private static readonly (Keys Key, string Button)[] Buttons =
    [
        (Keys.Left, "LeftArrow"), (Keys.Right, "RightArrow"), (Keys.Jump, "JumpBtn"), (Keys.Attack, "AttackBtn"),
        (Keys.Spell, "ShootBtn"), (Keys.Golden, "GoldenBtn"), (Keys.Weapon, "WeaponMoldure"), (Keys.NextSpell, "SpellMoldure"),
    ];

    protected override void Report(Keys keys, Keys changed)
    {
        if (Stage.Find(Names.Canvas) is not { } hud)
            return;

        foreach (var (key, button) in Buttons)
        {
            if (changed.HasFlag(key))
                Finger(key, keys.HasFlag(key) ? TouchPhase.Down : TouchPhase.Up, hud.Child(button).Position);
        }

        // A new drop sends two touches in one frame, down at (0, 80) and then a move to (0, -80);
        // the up follows at that second point when the key is let go.
        if ((keys & changed).HasFlag(Keys.Drop))
            Finger(Keys.Drop, TouchPhase.Down, SwipeTop);
        if (changed.HasFlag(Keys.Drop))
            Finger(Keys.Drop, keys.HasFlag(Keys.Drop) ? TouchPhase.Move : TouchPhase.Up, -SwipeTop);
    }

    /// <summary>
    /// The key's own value is the finger's number, so down, move and up of one key belong to one
    /// touch, and keys held together stay apart.
    /// </summary>
    private void Finger(Keys key, TouchPhase phase, Vector2 point) => Stage.Input.Report(new Touch((long)key, phase, point));
}
