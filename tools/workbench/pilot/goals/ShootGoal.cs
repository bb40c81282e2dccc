namespace Sunmantle.Workbench;

/// <summary>To loose one arrow to a side, standing or at the top of a jump.</summary>
internal sealed class ShootGoal(Stage stage, int side, int jumps) : Goal(stage)
{
    private readonly int arrows = stage.Hero!.NArrow;

    private readonly Move shot = new()
    {
        Side = side,
        SteerUntil = 2,
        JumpAt = jumps > 0 ? 2 : Move.Never,
        SecondJumpAt = jumps > 1 ? 2 + Moves.Apex : Move.Never,
        ShootAt = jumps switch { 0 => 3, 1 => 20, _ => 42 },
        Length = 20,
    };

    public override int Patience => 3000;

    public override bool IsMet(int frames) => Hero.NArrow < arrows;

    public override IEnumerable<Move> MovesFrom(Flight flight) => flight.Phase == Phase.Standing ? [shot] : Moves.From(flight);
}
