namespace Sunmantle.Game;

/// <summary>A giant axe on a pivot. It swings from side to side with a whoosh, or circles.</summary>
public sealed class Axe : Component
{
    private const float FirstSide = 1;
    private const float OtherSide = 179;
    private const float Sweep = 178.5f;
    private const float WhooshAfter = 59;
    private const float SlowestSwing = 5;
    private const float DefaultSwing = 7.5f;
    private const float UsualTurn = 90;

    // A pivot set exactly at the far side starts just inside it, as one at 0 starts at the first side.
    private const float OtherSideStart = 179.5f;

    /// <summary>Takes the swing's timer to the share of the sweep that is done.</summary>
    public required Curve Curve;

    public required AudioClip WooshSound;
    public bool Limited;
    public float VelocityOfUnlimited;

    /// <summary>Hundredths of the curve's time in a second.</summary>
    public float Velocity;

    public float Timer;
    public bool PlayedSound;

    /// <summary>The direction of the swing; 0 until the axe has been at a side.</summary>
    public int i;

    private Node AxeCenter => Node.Child("AxeCenter");

    protected override void OnStart()
    {
        if (Velocity <= SlowestSwing)
            Velocity = DefaultSwing;
        if (!Limited)
            VelocityOfUnlimited = VelocityOfUnlimited.OrIfZero(UsualTurn);
        if (AxeCenter.Angle == 0)
            AxeCenter.Angle = FirstSide;
        else if (AxeCenter.Angle == 180)
            AxeCenter.Angle = OtherSideStart;
    }

    protected override void OnFrame()
    {
        if (Limited)
            Swing(AxeCenter);
        else
            AxeCenter.Angle += VelocityOfUnlimited * DeltaTime;
    }

    private void Swing(Node pivot)
    {
        Timer += DeltaTime * Velocity / 100;
        if (i != 0)
        {
            var start = i > 0 ? FirstSide : OtherSide;
            if (!PlayedSound && (pivot.Angle - start) * i > WhooshAfter && Node.IsOnScreen())
                Whoosh();
            pivot.Angle = start + i * Sweep * Math.Clamp(Curve.Evaluate(Timer), 0, 1);
        }

        if (i <= 0 && pivot.Angle <= FirstSide)
            TurnAround(1);
        else if (i >= 0 && pivot.Angle >= OtherSide)
            TurnAround(-1);
    }

    private void Whoosh()
    {
        PlayedSound = true;
        Node.PlayEffect(WooshSound);
    }

    private void TurnAround(int direction) => (i, Timer, PlayedSound) = (direction, 0, false);
}
