/*
 * Rests for FrequenceTurn seconds, blinks towards the end of that time, then turns half a circle
 * over several frames and snaps to the exact angle. TimeToTurn keeps growing during the turn and
 * returns to 0 only when it is over, which starts the next rest.
 */
namespace Sunmantle.Game;

/// <summary>A platform that flips every few seconds and turns its spiked underside up.</summary>
public sealed class PlatformWithSpikes : Component
{
    private const float FlipSpeed = 600;
    private const float NearlyOver = 177;
    private const float NearlyRound = 359;
    private const float WarningTime = 0.6f;
    private const float BlinkTime = 0.1f;
    private const float UsualRest = 2;

    public required AudioClip SoundFlip;
    public float FrequenceTurn;
    public float TimeToTurn;

    /// <summary>0 upright, 1 upside down.</summary>
    public int i;

    protected override void OnStart() => FrequenceTurn = FrequenceTurn.OrIfZero(UsualRest);

    protected override void OnFrame()
    {
        TimeToTurn += DeltaTime;
        Warn(FrequenceTurn - TimeToTurn);
        if (TimeToTurn <= FrequenceTurn)
            return;

        var turned = Node.Angle + FlipSpeed * DeltaTime;
        // The second half tests the new angle before storing it, so 359 or more is never written.
        // With steps of 10 degrees, it stops at 350 and the next frame sets 0.
        if (i == 0 ? Node.Angle < NearlyOver : turned < NearlyRound)
        {
            Node.Angle = turned;
            return;
        }

        i = 1 - i;
        Node.Angle = i * 180;
        TimeToTurn = 0;
        Stage.PlayEffectInView(SoundFlip, Node.Position);
    }

    private void Warn(float timeLeft)
    {
        // White in the odd tenths of a second: 0.55 left gives 5 and is lit, 0.45 gives 4 and is
        // not. That makes three flashes, and the normal look during the turn.
        var isLit = timeLeft is > 0 and < WarningTime && (int)(timeLeft / BlinkTime) % 2 == 1;
        Node.Get<SpriteRenderer>().Material = isLit ? Material.White : Material.Normal;
    }
}
