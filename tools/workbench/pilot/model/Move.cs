namespace Sunmantle.Workbench;

/// <summary>What a player does in one go: a few steps, a pause, or a steered jump up to its landing. Times are frames.</summary>
internal sealed record Move
{
    public const int Never = 10_000;
    public const int TapHold = 5;
    public const int FullHold = 14;

    private const int Longest = 360;

    public int Side { get; init; }

    public int SteerFrom { get; init; }

    public int SteerUntil { get; init; } = Never;

    /// <summary>From here on he steers the other way, as round the lip of an overhang.</summary>
    public int TurnAt { get; init; } = Never;

    public int JumpAt { get; init; } = Never;

    public int Hold { get; init; } = FullHold;

    public int SecondJumpAt { get; init; } = Never;

    public int ShootAt { get; init; } = Never;

    public bool Drops { get; init; }

    /// <summary>How long it lasts if he never leaves the ground.</summary>
    public int Length { get; init; } = 12;

    public int Jumps => (JumpAt < Never ? 1 : 0) + (SecondJumpAt < Never ? 1 : 0);

    /// <summary>In seconds. Of two moves that are as quick, a player makes the plainer.</summary>
    public float Effort => 0.15f * Jumps + (ShootAt < Never ? 0.4f : 0) + (Drops ? 0.1f : 0) + (Side != 0 ? 0.01f : 0);

    public int SideAt(int frame) => frame >= TurnAt ? -Side : frame >= SteerFrom && frame < SteerUntil ? Side : 0;

    public bool JumpsAt(int frame) => (uint)(frame - JumpAt) < Hold || (uint)(frame - SecondJumpAt) < TapHold;

    public Keys KeysAt(int frame) => KeyPlayer.Towards(SideAt(frame))
        | (JumpsAt(frame) ? Keys.Jump : Keys.None)
        | (Drops && frame < TapHold ? Keys.Drop : Keys.None)
        | ((uint)(frame - ShootAt) < TapHold ? Keys.Attack : Keys.None);

    /// <param name="wasThrown">He has bounced, or gone into or out of water, and has to think again.</param>
    public bool EndsAfter(int frame, bool isStanding, bool hasFlown, bool wasThrown) =>
        (wasThrown || frame >= Longest || (isStanding && (hasFlown || frame + 1 >= Length))) && !JumpsAt(frame);
}
