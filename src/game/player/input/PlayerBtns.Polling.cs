namespace Sunmantle.Game;

// The keys and the gamepad, read in every frame.
public sealed partial class PlayerBtns
{
    private const int Rightwards = 1;
    private const int Leftwards = -1;

    // How far the stick leans to start a run, to keep it going, and downwards to turn a jump into a drop.
    private const float RunLean = 0.5f;
    private const float RestLean = 0.1f;
    private const float DropLean = 0.2f;

    /// <summary>The side last pressed by key or stick, and 0 once it has been let go.</summary>
    public int LastDirection;

    // So that a key let go behind the pause menu does not stay down.
    protected override bool RunsWhilePaused => true;

    private Input Input => Stage.Input;

    /// <summary>The down key, which keeps him from leaving the ground on a jump.</summary>
    public bool HoldsDown => Input.IsHeld(Control.Down);

    /// <summary>The arrow key of this side, which keeps a rider running along on his platform.</summary>
    public bool HoldsKeyTowards(int side) => Input.IsHeld(side == Rightwards ? Control.Right : Control.Left);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Control.R))
            Restart();
        if (P is not { TransformingGold: false, IsDead: false, Win: false } hero)
            return;

        PollRunEnd(hero, Rightwards, Control.Right);
        PollRunEnd(hero, Leftwards, Control.Left);
        if (Stage.Clock.IsPaused)
        {
            if (hero.TouchJump)
                PollJumpEnd(hero);
            return;
        }

        PollEquipment(hero);
        PollRun(hero, Rightwards, Control.Right);
        PollRun(hero, Leftwards, Control.Left);
        if (Input.IsHeld(Control.D) && IsAble(hero))
            GoldenActivate();
        PollJump(hero);
        PollActions(hero);
        PollDrop(hero);
    }

    private static bool IsAble(Player hero) => !hero.Talking && !hero.Freezed;

    private static int NextOwned(int current, int best) => current < best ? current + 1 : 0;

    private void Restart()
    {
        Stage.Find(Names.LoadingObject)?.Remove();
        Stage.LoadScene(Stage.SceneName);
    }

    private void PollEquipment(Player hero)
    {
        if (Input.WasPressed(Control.E) || TouchChangeSpell)
        {
            hero.SpellID = NextOwned(hero.SpellID, SL.TempSpell);
            MUI.ShowSpellChange(hero.SpellID);
            TouchChangeSpell = false;
        }

        if (Input.WasPressed(Control.Q) || (TouchChangeWeapon && !hero.Talking && !hero.IsGoldenForm))
        {
            hero.AttackID = NextOwned(hero.AttackID, SL.TempWeapon);
            MUI.ShowWeaponChange(hero.AttackID);
            TouchChangeWeapon = false;
        }
    }

    // A thumb kept on an arrow through a dialogue or a reward runs on after it, as a held key does.
    private void PollRun(Player hero, int side, Control key)
    {
        var byKeyOrStick = Input.IsHeld(key) || (Input.Stick.X * side > RunLean && IsAble(hero));
        if (byKeyOrStick)
            LastDirection = side;
        if (!byKeyOrStick && (side == Rightwards ? RightBtn : LeftBtn) is not { IsPressed: true })
            return;

        if (side == Rightwards)
            RightArrowDown();
        else
            LeftArrowDown();
    }

    // Read before the presses, or a stick flicked across in one frame would leave its old side held.
    private void PollRunEnd(Player hero, int side, Control key)
    {
        var stickLetGo = LastDirection == side && Input.Stick.X * side < RestLean && !Input.IsHeld(key) && IsAble(hero);
        if (!Input.WasReleased(key) && !stickLetGo)
            return;

        if (LastDirection == side)
            LastDirection = 0;
        if (side == Rightwards)
            RightArrowUP();
        else
            LeftArrowUP();
    }

    private void PollJump(Player hero)
    {
        var byPad = Input.IsHeld(Control.JoystickFire0) && !Input.IsHeld(Control.Down) && Input.Stick.Y > -RestLean;
        if (byPad || (Input.IsHeld(Control.Up) && IsAble(hero)))
            Jump();
        PollJumpEnd(hero);
    }

    private void PollJumpEnd(Player hero)
    {
        if (Input.WasReleased(Control.JoystickFire0) || (Input.WasReleased(Control.Up) && !hero.Talking))
            JumpRelease();
    }

    private void PollActions(Player hero)
    {
        var wantsSpell = Input.WasPressed(Control.JoystickFire1) || Input.WasPressed(Control.S);
        if (wantsSpell && SL.TempSpell != SaveLoad.NotFound && IsAble(hero))
            ShootFireBall();
        if (Input.WasPressed(Control.JoystickFire2) || (Input.WasPressed(Control.A) && !hero.Freezed))
            Attack();
        if (Input.WasPressed(Control.JoystickFire3) && !hero.Freezed)
            GoldenActivate();
    }

    private void PollDrop(Player hero)
    {
        var byPad = Input.Stick.Y < -DropLean && Input.WasReleased(Control.JoystickFire0) && !hero.Freezed;
        if ((byPad || Input.WasPressed(Control.Down)) && !hero.InMercant)
            hero.SwipeDown = true;
    }
}
