namespace Sunmantle.Tests;

/// <summary>Dodges the witch as a person would: he sees each shot late, and decides five times a second.</summary>
public sealed class WatchfulPlayer(TestGame game)
{
    private const float Reaction = 0.3f;
    private const float GlanceLength = 0.2f;
    private const float Foresight = 1.2f;
    private const float SafeGap = 1.8f;

    // His feel for the hero's run and jump.
    private const float RunSpeed = Player.LandSpeed;
    private const float JumpHeight = 6.6f;
    private const float JumpLength = 0.75f;

    private static readonly Move[] Moves =
    [
        .. from jumps in new[] { false, true }
           from glances in new[] { 0, -1, 1, -2, 2, -4, 4 }
           select new Move(Math.Sign(glances), Math.Abs(glances) * GlanceLength, jumps),
    ];

    private readonly Witcher witch = game.One<Witcher>();
    private readonly Vector2 start = game.Hero.Node.Position;
    private readonly float left = game.Map["entrance"].X + 1.5f;
    private readonly float right = game.Map["exitDoor"].X - 1.5f;
    private float sinceJump = JumpLength;

    /// <summary>Picks the move that looks safest, and plays until the next glance.</summary>
    public void Glance()
    {
        var shots = game.All<AcidBall>().Where(shot => shot.TimeLife >= Reaction).Select(shot => shot.Node).ToArray();
        var best = Moves.Where(move => !move.Jumps || sinceJump >= JumpLength).MinBy(move => Risk(move, shots))!;
        if (best.Jumps)
            sinceJump = 0;

        game.Stage.Input.Report(Control.Left, best.Way < 0);
        game.Stage.Input.Report(Control.Right, best.Way > 0);
        game.Stage.Input.Report(Control.Up, sinceJump < JumpLength / 2);
        game.Run(GlanceLength);
        sinceJump += GlanceLength;
    }

    // Shots count most. He also likes to stay on his feet, out from under her, and out of the corners.
    private float Risk(Move move, Node[] shots)
    {
        var (risk, hero) = (0f, start);
        for (var ahead = 0.05f; ahead < Foresight; ahead += 0.05f)
        {
            var arc = Math.Min(((move.Jumps ? 0 : sinceJump) + ahead) / JumpLength, 1);
            hero.X = Math.Clamp(game.Hero.Node.X + move.Way * RunSpeed * Math.Min(ahead, move.Seconds), left, right);
            hero.Y = start.Y + 4 * JumpHeight * arc * (1 - arc);
            foreach (var shot in shots)
            {
                var gap = Vector2.Abs(shot.Position + ahead * shot.Get<RigidBody>().Velocity - hero);
                risk += Math.Max(SafeGap - Math.Max(gap.X, gap.Y - 0.8f), 0) / ahead;
            }
        }

        var fromHer = witch.RainShoot ? 0 : Math.Min(Math.Abs(hero.X - witch.Node.X), 10);
        var fromWalls = Math.Min(Math.Min(hero.X - left, right - hero.X), 8);
        return risk + (move.Jumps ? 1 : 0) + (move.Seconds - fromHer - 2 * fromWalls) / 20;
    }

    /// <summary>One thing that he can try next.</summary>
    private sealed record Move(int Way, float Seconds, bool Jumps);
}
