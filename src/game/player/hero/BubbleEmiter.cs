/*
 * Two clocks take turns, and zero means that a clock is off: TimeEmission runs a burst, TimePause
 * the rest after it. Emit releases one pooled bubble per call and, when the burst is done, starts
 * the pause, whose end starts the emission again.
 */
namespace Sunmantle.Game;

/// <summary>Lets out the swimming hero's breath: two to four bubbles, then a pause.</summary>
public sealed class BubbleEmiter : Component
{
    private const float JustStarted = 0.0001f;
    private const float AfterPause = 0.1f;
    private const float Spread = 0.5f;
    private const int MostBubbles = 4;
    private const float ShortestGap = 0.1f;
    private const float LongestGap = 0.5f;

    /// <summary>At least four.</summary>
    public required Bubble[] Bubbles;

    public float TimeStartEmission;
    public float TimeEmission;
    public float TimePause;
    public float TimePauseEmission;
    public int NBubbles;
    public int MaxNbubles;

    protected override void OnStart()
    {
        TimeStartEmission = Random.Range(1f, 2f);
        TimePauseEmission = Random.Range(2f, 3f);
        TimeEmission = JustStarted;
    }

    protected override void OnFrame()
    {
        if (TimeEmission != 0 && (TimeEmission += DeltaTime) > TimeStartEmission)
            Emit();
        if (TimePause != 0 && (TimePause += DeltaTime) > TimePauseEmission)
            (TimePause, TimeEmission) = (0, AfterPause);
    }

    private void Emit()
    {
        // MaxNbubles is the last index of the burst, not its count: with 2, bubbles 0, 1 and 2 go
        // out.
        if (NBubbles == 0)
            MaxNbubles = Random.Range(1, MostBubbles);

        Bubbles[NBubbles].Release(Node.Child(0), Node.Position + new Vector2(Random.Range(-Spread, Spread), 0));
        if (NBubbles < MaxNbubles)
        {
            NBubbles++;
            // Setting the clock back by 0.3 puts the next bubble about 0.3 s away. It stays above
            // 0.5, clear of the zero that means off.
            TimeEmission -= Random.Range(ShortestGap, LongestGap);
        }
        else
        {
            (NBubbles, TimeEmission, TimePause) = (0, 0, JustStarted);
        }
    }
}
