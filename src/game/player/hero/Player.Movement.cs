/*
 * Turns the touch flags into running, jumping and falling. OnFrame probes the ground, lands him
 * and records the wish to jump; OnStep then moves the body through Run, PushJump, PushDoubleJump,
 * Fall and Stop, in that order. JumpNumber and CanDoubleJump tell a first press from a second, and
 * TimePressedJump, at 0 for a fresh press, marks the step that gives the body its upward speed.
 */
using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

// Running and jumping.
public sealed partial class Player
{
    public const float LandGravity = 10;
    public const int LandSpeed = 10;
    public const float PlatformSpeedFactor = 1.5f;
    public const float LandJumpSpeed = 33;
    public const float LandJumpForce = 1;

    private const float CreepSpeed = 5;
    private const float JumpPushTime = 0.2f;
    private const float FallingSpeed = -0.2f;

    public required Node FloorCheck;
    public required Node FloorCheck2;

    public bool TouchLeft;
    public bool TouchRight;
    public bool TouchJump;

    public int Velocity = LandSpeed;

    /// <summary>What holding the button adds to the first jump, step by step.</summary>
    public float JumpForce = LandJumpForce;

    public bool Move;
    public bool GroundA;
    public bool GroundB;
    public bool Jump;
    public bool DoubleJump;
    public bool CanDoubleJump;
    public int JumpNumber;
    public float TimePressedJump;

    public bool IsOnGround => GroundA || GroundB;

    private float JumpSpeed => InWater ? WaterJumpSpeed : LandJumpSpeed;

    private int CurrentAirLayer => IsGoldenForm ? GoldenAirLayer : AirLayer;

    /// <summary>The jump button came up: the push ends and the next press can be a double jump.</summary>
    public void ReleaseJump()
    {
        LetGoOfJump();
        JumpNumber++;
        if (JumpNumber > 1)
            CanDoubleJump = false;
    }

    /// <summary>
    /// Ends the push without counting a release, which is what LetGoWhenHeld needs when something
    /// other than the player stops the jump.
    /// </summary>
    private void LetGoOfJump()
    {
        if (DoubleJump)
            CanDoubleJump = false;
        TimePressedJump = 0;
        TouchJump = Jump = false;
    }

    private void ProbeGround()
    {
        GroundA = Stage.Physics.LineCast(Node.Position, FloorCheck.Position, Layers.FootingMask);
        GroundB = Stage.Physics.LineCast(Node.Position, FloorCheck2.Position, Layers.FootingMask);
        // Falling is still set from the air at this point. Land clears it later in the frame, so
        // the probe has to come first for the landing to be heard.
        if (IsOnGround && Anim.ValueOf(Falling) != 0)
            PSM.PlaySFX(HeroSound.Landing);
    }

    private void Land()
    {
        // Just after take-off the probes can still reach the floor. Without the speed test the
        // jump would be reset while he rises.
        if (!IsOnGround || Body.VelocityY > 0)
            return;

        JumpNumber = 0;
        DoubleJump = CanDoubleJump = Jump = false;
        // A cast owns the pose until its cooldown ends, so the animation is left alone; the jump
        // state above is reset all the same.
        if (TimeFireball != 0)
            return;

        if (IsGoldenForm)
            Anim.Raise(GoldenLayer);
        HideAirPose();
        Anim.Set(Falling, false);
    }

    private void HideAirPose()
    {
        Anim.Lower(AirLayer);
        Anim.Lower(GoldenAirLayer);
    }

    private void ReadDirection()
    {
        Move = TouchLeft || TouchRight;
        if (!Move)
            Anim.Set(Walk, false);
    }

    private void StartJump()
    {
        if (!TouchJump)
            return;

        if (CanDoubleJump && JumpNumber >= 1)
        {
            DoubleJump = true;
            JumpNumber++;
        }

        // The down button blocks the jump, as it belongs to dropping through a platform.
        if (Jump || JumpNumber != 0 || Stage.Buttons.HoldsDown)
            return;

        if (TimePressedJump == 0)
            Anim.Raise(CurrentAirLayer);
        Jump = true;
    }

    private void Run()
    {
        if (!(Move || TouchRight || TouchLeft) || TimeAttack != 0 || IsHeld || Freezed)
            return;

        // With both directions held, the left call comes second and decides his facing.
        if (TouchRight || (InPlatform && Stage.Buttons.HoldsKeyTowards(1)))
            RunTowards(1);
        if (TouchLeft || (InPlatform && Stage.Buttons.HoldsKeyTowards(-1)))
            RunTowards(-1);

        // With only one probe on the floor, as at a ledge, he shows the air pose.
        if (GroundA && GroundB)
            Anim.Set(Walk, true);
        else
            Anim.Raise(CurrentAirLayer);
    }

    private void RunTowards(int direction)
    {
        Facing = direction;
        if (InPlatform)
            RunOnPlatform(direction);
        else if (!InRollingStone)
            Body.VelocityX = direction * Velocity;
        else
            TreadStone(direction);
    }

    private void RunOnPlatform(int direction)
    {
        // In water or on a stone the node is moved directly at 5 units a second; elsewhere on a
        // platform he gets a body speed of 10 times 1.5, which is 15.
        if (InWater)
            Node.X += direction * CreepSpeed * DeltaTime;
        if (InRollingStone)
            Node.X += direction * CreepSpeed * DeltaTime;
        if (!InWater && !InRollingStone)
            Body.VelocityX = direction * Velocity * PlatformSpeedFactor;
    }

    private void PushJump()
    {
        if (!Jump)
            return;

        Anim.Set(Falling, false);
        // Only letting go brings this time back to 0, so a button held through a landing does not
        // launch him again.
        if (TimePressedJump == 0)
        {
            PSM.PlaySFX(HeroSound.Jump);

            // He may still take his first jump after walking off a ledge.
            if (IsOnGround || Body.VelocityY <= 0)
                Body.VelocityY = JumpSpeed;
        }

        // Holding the button longer makes the first jump higher, for at most 0.2 seconds. The
        // double jump has no such push.
        if (!IsOnGround && TimePressedJump < JumpPushTime)
            Body.VelocityY += JumpForce;
        CanDoubleJump = true;
        TimePressedJump += DeltaTime;
    }

    private void PushDoubleJump()
    {
        if (!DoubleJump || !CanDoubleJump)
            return;

        Anim.Set(Falling, false);
        if (TimePressedJump == 0)
        {
            PSM.PlaySFX(HeroSound.Jump);
            // Replaces the vertical speed instead of adding to it, so the second jump is equally
            // strong whether he is rising or falling.
            Body.VelocityY = JumpSpeed;
        }

        TimePressedJump += DeltaTime;
    }

    private void Fall()
    {
        if (Body.VelocityY >= FallingSpeed || TimeFireball != 0)
            return;

        // The pose is restarted only as the fall begins; replaying it in each step would hold it
        // on its first picture.
        if (Anim.ValueOf(Falling) == 0)
            Anim.Replay(IsGoldenForm ? GoldenDropping : Dropping, CurrentAirLayer);
        Anim.Raise(CurrentAirLayer);
        Anim.Set(Falling, true);
    }

    private void Stop()
    {
        // Runs last in OnStep, so it overrules any speed that Run has set. On a rolling stone his
        // speed is left alone.
        if ((IsHeld || !(Move || TouchRight || TouchLeft)) && !InRollingStone)
            Body.VelocityX = 0;
    }
}
