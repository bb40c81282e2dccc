/*
 * Plays one Move against a Terrain, frame by frame, and sums up the outcome as a Forecast. Try
 * resets the state and then goes through Run, Jump, Fall and Notice in that order, since Fall
 * turns the speed that Jump sets into height and Notice judges the place where Fall leaves him.
 * These steps share the hero, carrier, pushesLeft and wasThrown fields, so an instance can work on
 * one move at a time. Carriers and Dangers have to be filled beforehand, with positions that count
 * from the first frame of the move.
 */
namespace Sunmantle.Workbench;

/// <summary>
/// A rough copy of how the hero runs, jumps and swims, thousands of times cheaper than the game. It only suggests what is
/// worth trying: every move is then played in the game itself.
/// </summary>
internal sealed class HeroModel(Terrain terrain)
{
    public const float RunSpeed = Player.LandSpeed;
    public const float HopSpeed = Player.HopOutSpeed;

    private const float Gravity = Player.LandGravity * RigidBody.Gravity;
    private const float JumpSpeed = Player.LandJumpSpeed;
    private const float WaterJumpSpeed = Player.WaterJumpSpeed;
    private const float Push = Player.LandJumpForce;
    private const float WaterPush = Player.WaterJumpForce;
    private const float PlatformPace = Player.PlatformSpeedFactor;
    private const float FootSpread = HeroTemplates.ProbeSpread;
    private const float Skin = 0.02f;
    private const int PushFrames = 12;
    private const int DropFrames = 18;
    private const int DrawFrames = 7;
    /// <summary>
    /// Dangers are extrapolated in a straight line, so they are looked at for the first 45 frames
    /// and then ignored.
    /// </summary>
    private const int DangerHorizon = 45;

    private static readonly Vector2 HitBox = new(0.55f, 1.35f);

    private Flight hero;
    private Forecast forecast;
    /// <summary>
    /// Index into Carriers of what he stands on, or -1. It stays valid during a move because arrows
    /// are added at the end of the list.
    /// </summary>
    private int carrier;
    private int pushesLeft;
    private bool wasThrown;

    /// <summary>Objects that he can stand on.</summary>
    public List<Mover> Carriers { get; } = [];

    public List<Mover> Dangers { get; } = [];

    /// <summary>Where he wants his middle to pass.</summary>
    public Box? Zone { get; set; }

    /// <summary>Collects the perches that he falls past, each with its frame.</summary>
    public List<(Vector2 Center, int Frame)>? PerchesPassed { get; init; }

    public static float SpeedOf(in Flight flight) => flight.InWater ? Player.WaterSpeed : RunSpeed;

    public Forecast Try(in Flight start, Move move)
    {
        (hero, forecast, pushesLeft, wasThrown) = (start, new() { ZoneFrame = -1 }, 0, false);
        carrier = start.Phase == Phase.Standing ? CarrierUnder(start.Feet + 0.3f, start.Feet - 0.3f, 0) : -1;
        var (carriers, hasFlown) = (Carriers.Count, start.Phase != Phase.Standing);
        for (var frame = 0; ; frame++)
        {
            // The game acts on a key in the step after the frame that read it.
            Run(frame == 0 ? start.Side : move.SideAt(frame - 1));
            Jump(move, frame - 1);
            Fall(frame, passesLedges: move.Drops && frame < DropFrames);
            Notice(frame);
            if (frame == move.ShootAt + DrawFrames && terrain.ArrowFrom(hero.Center, move.Side) is { } arrow)
                Carriers.Add(new(arrow, Vector2.Zero));

            hasFlown |= hero.Phase != Phase.Standing;
            if (!move.EndsAfter(frame, hero.Phase == Phase.Standing, hasFlown, wasThrown))
                continue;

            // Arrows shot in this move are taken out again, so that the next Try starts from the
            // same carriers.
            Carriers.RemoveRange(carriers, Carriers.Count - carriers);
            return forecast with { End = hero, Frames = frame + 1, IsCarried = carrier >= 0 };
        }
    }

    private void Run(int side)
    {
        var step = side * SpeedOf(hero) * Clock.Step;
        if (carrier >= 0 && Carriers[carrier] is var under)
        {
            // A stone throws off whoever does not walk against it; on a moving platform he is half as fast again.
            var roll = MathF.Sign(under.Step.X);
            // Walking against the stone leaves just its own step, so he keeps his place on it;
            // standing still or walking along with it adds a run in its direction.
            if (under.IsStone)
                step = side == -roll ? 0 : roll * RunSpeed * Clock.Step;
            else if (under.Step != Vector2.Zero)
                step *= PlatformPace;
            step += under.Step.X;
        }

        if (step == 0)
            return;

        // Tests the column that his leading edge would enter, from just under the top of his head
        // to 0.1 above his feet, so that the floor does not count as a wall. If it is blocked, the
        // whole step is dropped and not shortened.
        var reach = MathF.CopySign(Flight.HalfWidth, step);
        var column = terrain.Column(hero.Center.X + step + reach);
        var (top, bottom) = (terrain.Row(hero.Center.Y + Flight.HalfHeight - Skin), terrain.Row(hero.Feet + 0.1f));
        if (!terrain.Any(column, column, top, bottom, Cell.Solid))
            hero.Center += new Vector2(step, 0);
    }

    /// <summary>
    /// With two jumps left, a jump sets the speed unless he is already rising; with one left it
    /// replaces whatever speed he has; with none left nothing happens.
    /// </summary>
    private void Jump(Move move, int frame)
    {
        if (frame == move.JumpAt || frame == move.SecondJumpAt)
        {
            if (hero.JumpsLeft == 1 || (hero.JumpsLeft == 2 && hero.Rise <= 0))
                hero.Rise = hero.InWater ? WaterJumpSpeed : JumpSpeed;
            pushesLeft = hero.JumpsLeft == 2 ? Math.Min(move.Hold, PushFrames) : 0;
            hero.JumpsLeft = Math.Max(hero.JumpsLeft - 1, 0);
        }

        // The count runs down even while he stands. In the frame of take-off Phase is still
        // Standing, as Fall changes it afterwards, so a tap of 5 from the ground gives 4 pushes.
        if (pushesLeft-- > 0 && hero.Phase != Phase.Standing)
            hero.Rise += hero.InWater ? WaterPush : Push;
    }

    private void Fall(int frame, bool passesLedges)
    {
        hero.Rise += (hero.InWater ? RigidBody.Gravity : Gravity) * Clock.Step;
        var feet = hero.Feet + hero.Rise * Clock.Step;
        float? floor = null;
        if (hero.Rise > 0)
        {
            carrier = -1;
            var row = terrain.Row(feet + 2 * Flight.HalfHeight);
            var (left, right) = (hero.Center.X - Flight.HalfWidth, hero.Center.X + Flight.HalfWidth);
            if (terrain.Any(terrain.Column(left), terrain.Column(right), row, row, Cell.Solid))
                (feet, hero.Rise) = (terrain.Top(row + 1) - 2 * Flight.HalfHeight - Skin, 0);
        }
        else
        {
            // The old carrier still counts in the argument: while on one, his feet may end up to
            // 0.2 above its new top, so that he follows it down. The height is taken at frame + 1,
            // the end of this frame.
            carrier = passesLedges ? -1 : CarrierUnder(hero.Feet + 0.2f, feet - (carrier >= 0 ? 0.2f : 0), frame + 1);
            floor = carrier >= 0 ? Carriers[carrier].At(frame + 1).Max.Y : FloorUnder(feet, frame, passesLedges);
        }

        hero.Center = hero.Center with { Y = (floor ?? feet) + Flight.HalfHeight };
        if (floor is not null)
            (hero.Phase, hero.Rise, hero.JumpsLeft) = (Phase.Standing, 0, 2);
        else if (hero.Phase == Phase.Standing || !wasThrown)
            hero.Phase = Phase.Falling;
    }

    private float? FloorUnder(float feet, int frame, bool passesLedges)
    {
        var row = terrain.Row(feet);
        var top = terrain.Top(row);
        // A cell whose top lies more than 0.15 above his old feet does not catch him, as when he
        // sinks back inside a ledge: from feet at 5.0 a top at 5.1 holds him, one at 5.2 does not.
        if (top > hero.Feet + 0.15f)
            return null;

        var (left, right) = (terrain.Column(hero.Center.X - FootSpread), terrain.Column(hero.Center.X + FootSpread));
        if (terrain.Any(left, right, row, row, passesLedges ? Cell.Solid : Cell.Solid | Cell.Ledge))
            return top;
        // A perch is no floor here: passing it is noted, with his middle as if he stood on it, and
        // he falls on.
        if (PerchesPassed is not null && terrain.Any(left, right, row, row, Cell.Perch))
            PerchesPassed.Add((new(hero.Center.X, top + Flight.HalfHeight), frame + 1));

        // His bevelled heel slides him off a corner that his feet have missed.
        if (terrain.Any(left - 1, right + 1, row, row, Cell.Solid))
            hero.Center = hero.Center with { X = terrain.ClearOfWalls(hero.Center.X, row) };
        return null;
    }

    private int CarrierUnder(float from, float to, int frame)
    {
        for (var i = 0; i < Carriers.Count; i++)
        {
            var box = Carriers[i].At(frame);
            if (box.Max.Y <= from && box.Max.Y >= to && MathF.Abs(hero.Center.X - box.Center.X) < box.Size.X / 2 + FootSpread)
                return i;
        }

        return -1;
    }

    private void Notice(int frame)
    {
        var body = new Box(hero.Center - HitBox, hero.Center + HitBox);
        var around = terrain.Within(body);
        forecast.MeetsSpikes |= (around & Cell.Spikes) != 0;
        if (forecast.ZoneFrame < 0 && Zone is { } zone && zone.Contains(hero.Center))
            forecast.ZoneFrame = frame;
        for (var i = 0; frame < DangerHorizon && i < Dangers.Count; i++)
            forecast.MeetsDanger |= Dangers[i].At(frame).Overlaps(body);

        // At most one throw happens in a frame. The spring cells are a quick first test before the
        // exact bounds, and work only while he falls. Entering water halves his speed; to leave
        // it, a box 0.15 larger must find no water either, so that he does not flicker in and out
        // at the surface.
        if ((around & Cell.Spring) != 0 && hero.Rise < 0 && terrain.SpringAt(body.Grown(0.15f)) is { } force)
            Throw(Phase.Bouncing, force);
        else if (!hero.InWater && (around & Cell.Water) != 0)
            Throw(hero.Phase == Phase.Standing ? Phase.Standing : Phase.Diving, hero.Rise / 2, inWater: true);
        else if (hero.InWater && (around & Cell.Water) == 0 && (terrain.Within(body.Grown(0.15f)) & Cell.Water) == 0)
            Throw(Phase.Hopping, HopSpeed, inWater: false);
    }

    private void Throw(Phase phase, float rise, bool? inWater = null) =>
        (hero.Phase, hero.Rise, hero.InWater, wasThrown) = (phase, rise, inWater ?? hero.InWater, true);
}
