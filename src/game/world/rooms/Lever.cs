namespace Sunmantle.Game;

/// <summary>A switch that the hero strikes. It is thrown for good, for a while, or afresh with every blow.</summary>
public sealed partial class Lever : Component, IDoorLever
{
    public const float RestAngle = -45;

    private const float ThrownAngle = 45;
    private const float HandleSpeed = 400;
    private const float HandleTime = 0.25f;
    private const float RearmTime = 0.5f;
    private const float BobCycle = 1;

    /// <summary>The handle.</summary>
    public required Node LeverObj;

    /// <summary>The hint over a lever that has not been struck.</summary>
    public required Node Baloon;

    public required AudioClip Sound;

    /// <summary>It springs back after <see cref="TimeLimit"/> seconds, and its devices with it.</summary>
    public bool HaveStopwatch;

    public float TimeLimit;

    /// <summary>It springs back at once, and every blow switches its devices over.</summary>
    public bool AlwaysInteractible;

    public bool Turn;
    public bool Turned;

    /// <summary>A blow that the devices have not been told of yet.</summary>
    public bool Interact;

    public bool Near;
    public float CurrentTime;
    public float BaloonTime;

    private float HoldTime => HaveStopwatch ? TimeLimit : AlwaysInteractible ? RearmTime : float.PositiveInfinity;

    protected override void OnStart()
    {
        Baloon.Active = false;
        PrepareDevices();
    }

    protected override void OnOverlap(Collider other)
    {
        Near |= other.IsHero();
        if (other.Tag != Tags.PlayerAttack || Turn)
            return;

        Node.PlayEffect(Sound);
        Turn = Interact = true;
    }

    protected override void OnOverlapEnd(Collider other) => Near &= !other.IsHero();

    protected override void OnFrame()
    {
        ShowHint();
        DriveDevices();
        if (Turn)
            Throw();
    }

    private void ShowHint()
    {
        Baloon.Active = Near && !Turn;
        if (!Baloon.Active)
            return;

        BaloonTime = (BaloonTime + DeltaTime) % BobCycle;
        Baloon.Slide(BaloonTime < BobCycle / 2 ? DeltaTime : -DeltaTime);
    }

    private void Throw()
    {
        Turned = true;
        CurrentTime += DeltaTime;
        var goal = CurrentTime < HoldTime - HandleTime ? ThrownAngle : RestAngle;
        var angle = Angles.Wrap(LeverObj.LocalAngle + 180) - 180;
        LeverObj.LocalAngle = angle + Math.Clamp(goal - angle, -HandleSpeed * DeltaTime, HandleSpeed * DeltaTime);
        if (CurrentTime > HoldTime)
            (CurrentTime, Turn, Turned) = (0, false, false);
    }
}
