/*
 * Switches the hero between land and water physics and uses up his air. EnterWater and LeaveWater
 * swap gravity, jump force and speed as one set, which the movement code then reads. In between,
 * StepWater drains Oxigen in each frame, while the OxigenCollider component fills it again
 * whenever his head is out of the water.
 */
namespace Sunmantle.Game;

// Swimming and air.
public sealed partial class Player
{
    public const int WaterSpeed = 5;
    public const float WaterJumpSpeed = 7.5f;
    public const float WaterJumpForce = 0.37f;
    public const float HopOutSpeed = 30;

    private const float WaterGravity = 1;
    private const float WaterAnimationSpeed = 0.5f;
    private const float BreathSeconds = 20;
    private const float SplashLife = 0.3f;

    public required BubbleEmiter BE;
    public required Template Splash;
    public required Node OxigenMoldure;

    /// <summary>Its parent is scaled to show the air left.</summary>
    public required Node OxigenBar;

    /// <summary>His head, which tells when he comes up for air.</summary>
    public required Node OxigenCollider;

    public bool InWater;

    /// <summary>Air left, from 1 down to 0.</summary>
    public float Oxigen = 1;

    public void EnterWater()
    {
        InWater = OxigenCollider.Active = BE.Node.Active = true;
        Body.VelocityY /= 2;
        (Body.GravityScale, JumpForce, Velocity) = (WaterGravity, WaterJumpForce, WaterSpeed);
        Stage.SpawnFor(SplashLife, Splash, Node);
    }

    private void LeaveWater()
    {
        InWater = OxigenMoldure.Active = BE.Node.Active = false;
        Oxigen = 1;
        (Body.GravityScale, JumpForce, Velocity) = (LandGravity, LandJumpForce, LandSpeed);
        // Throws him clear of the surface, whatever his speed was.
        Body.VelocityY = HopOutSpeed;
    }

    private void StepWater()
    {
        // A frozen hero has an animation speed of 0, which must not be overwritten here.
        if (Freezed)
            return;

        if (!InWater)
            Anim.Speed = 1;
        else if (!Talking && !InMercant)
            HoldBreath();
    }

    private void HoldBreath()
    {
        // A full breath lasts 20 seconds, and none is used while he is talking or in the shop.
        if (Oxigen > 0)
            Oxigen -= DeltaTime / BreathSeconds;
        Anim.Speed = WaterAnimationSpeed;
        OxigenMoldure.Active = true;
        OxigenBar.Parent!.LocalScale = new(Oxigen, 1);
        // Asked for in each frame without air, but Hurt refuses while he flickers, so with 10
        // flickers he loses about one point every 2 seconds.
        if (Oxigen <= 0)
            Hurt();
    }
}
