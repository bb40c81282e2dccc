/*
 * Builds tables of moves once, from which From picks the one that fits a flight. Steps,
 * GroundJumps, RunUps and AirJumps supply the plain moves, Steered multiplies jumps by side and
 * steering, and Slowed stretches the tables for water. Static fields are filled from top to
 * bottom, so a table has to stand below those it is made from. The arrays are handed out without
 * copying, so callers must not write to them.
 */
namespace Sunmantle.Workbench;

/// <summary>Everything that the pilot knows how to do.</summary>
internal static class Moves
{
    // Frames from take-off to the top of a full jump, and to where a second jump carries furthest.
    public const int Apex = 26;
    private const int LateInFall = 42;
    private const int Never = Move.Never;

    // Under water a jump takes this many times as long.
    private const float WaterPace = 2.75f;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Steers between From and Until, and from TurnAt on the other way: (0, 20, 34) steers for 20
    /// frames, coasts for 14 and then steers back until the end.
    /// </summary>
    private static readonly (int From, int Until, int TurnAt)[] Steerings =
    [
        (0, 9, Never), (0, 18, Never), (0, 28, Never), (0, 39, Never), (0, 54, Never), (0, Never, Never),
        (14, 28, Never), (14, 46, Never), (14, Never, Never), (32, 46, Never), (32, Never, Never),
        (0, 11, 22), (0, 20, 34),
    ];

    private static readonly Move[] OnGround = [.. Steps(), .. Steered(GroundJumps()), .. RunUps()];
    private static readonly Move[] InAir = [.. Steered(AirJumps())];

    // From the ground, then from the air with none, one and two jumps left.
    private static readonly Move[][] Dry =
        [OnGround, .. Enumerable.Range(0, 3).Select(left => InAir.Where(move => move.Jumps <= left).ToArray())];

    private static readonly Move[][] Wet = [.. Dry.Select(moves => Array.ConvertAll(moves, Slowed))];

    /// <summary>Jumps in which he shoots an arrow into a wall, to come down on it at once or with his next move.</summary>
    public static Move[] ArrowShots { get; } =
    [
        .. from side in Sides
           from until in (int[])[3, Never]
           from shot in ((int At, int Second)[])[(2, Never), (8, Never), (10, Apex), (18, Apex), (30, Apex), (44, Apex)]
           select new Move { Side = side, SteerUntil = until, JumpAt = 0, ShootAt = shot.At, SecondJumpAt = shot.Second },
    ];

    /// <summary>
    /// JumpsLeft has to be 0 to 2, which gives the indices 1 to 3.
    /// </summary>
    public static Move[] From(in Flight flight) =>
        (flight.InWater ? Wet : Dry)[flight.Phase == Phase.Standing ? 0 : 1 + flight.JumpsLeft];

    private static IEnumerable<Move> Steps()
    {
        foreach (var length in (int[])[10, 24, 60])
            yield return new() { Length = length };
        yield return new() { Drops = true };
        foreach (var side in Sides)
        {
            foreach (var length in (int[])[20, 10, 4])
                yield return new() { Side = side, SteerUntil = length, Length = length };
            // The move ends after 14 frames if he is still on the ground, so the later values
            // matter once he has walked off an edge: he then steers on as he falls.
            foreach (var until in (int[])[14, 30, Never])
            {
                yield return new() { Side = side, SteerUntil = until, Length = 14 };
                yield return new() { Side = side, SteerFrom = 4, SteerUntil = until, Drops = true };
            }

            // If he walks off an edge, he coasts from frame 14 and steers back under it from frame
            // 26.
            yield return new() { Side = side, SteerUntil = 14, TurnAt = 26, Length = 14 };
        }
    }

    private static IEnumerable<Move> GroundJumps() =>
    [
        new() { JumpAt = 0, Hold = Move.TapHold },
        new() { JumpAt = 0 },
        new() { JumpAt = 0, Hold = Move.TapHold, SecondJumpAt = 12 },
        new() { JumpAt = 0, Hold = Move.TapHold, SecondJumpAt = 30 },
        new() { JumpAt = 0, SecondJumpAt = Apex },
        new() { JumpAt = 0, SecondJumpAt = LateInFall },
    ];

    /// <summary>
    /// The second jump is counted from the first at 7, so Apex gives 33; the cap keeps Never at
    /// Never.
    /// </summary>
    private static IEnumerable<Move> RunUps() =>
        from side in Sides
        from second in (int[])[Never, Apex, LateInFall]
        select new Move { Side = side, JumpAt = 7, SecondJumpAt = Math.Min(7 + second, Never), Length = 14 };

    private static IEnumerable<Move> AirJumps() =>
        from at in (int[])[Never, 1, 12, Apex]
        from second in at == Never ? [Never] : (int[])[Never, at + Apex]
        select new Move { JumpAt = at, SecondJumpAt = second };

    /// <summary>
    /// The plain jump goes in once, ahead of its 26 steered forms, 13 for each side.
    /// </summary>
    private static IEnumerable<Move> Steered(IEnumerable<Move> jumps) => jumps.SelectMany(jump => Steered(jump).Prepend(jump));

    private static IEnumerable<Move> Steered(Move jump) =>
        from side in Sides
        from steering in Steerings
        select jump with { Side = side, SteerFrom = steering.From, SteerUntil = steering.Until, TurnAt = steering.TurnAt };

    /// <summary>
    /// Hold and ShootAt keep their values, and so does the Length of a pause or a drop on the spot.
    /// </summary>
    private static Move Slowed(Move move) => move with
    {
        SteerFrom = Slowed(move.SteerFrom),
        SteerUntil = Slowed(move.SteerUntil),
        TurnAt = Slowed(move.TurnAt),
        JumpAt = Slowed(move.JumpAt),
        SecondJumpAt = Slowed(move.SecondJumpAt),
        Length = move.Side == 0 ? move.Length : Slowed(move.Length),
    };

    /// <summary>
    /// Rounds down, so 26 becomes 71. Never would become 27500 and is capped, because Move compares
    /// with it.
    /// </summary>
    private static int Slowed(int frame) => Math.Min((int)(frame * WaterPace), Never);
}
