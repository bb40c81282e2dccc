/*
 * Plays one move, or a recorded tape, into the stage and keeps what came of it: the keys pressed,
 * hurts, reward, and whether the goal was met or the game lost. Both ways in send their frames
 * through Press, which runs the frame and updates that tally. Play chooses keys as it goes, adding
 * the goal's reflex and perhaps a blow, then sits out any dialogue or pause. The stage is left
 * where the attempt ended, and the results add up over calls.
 */
namespace Sunmantle.Workbench;

/// <summary>One move played in the game, by a player who swings at what comes near and reads what is said.</summary>
internal sealed class Attempt(Stage stage, Goal goal, int framesBefore)
{
    private const int LongestHold = 60 * Clock.FramesPerSecond;
    private const int GlanceFrames = 15;
    private const float Sight = 30;
    private const float ArrowReach = 16;

    // A gain of upward speed that only a bounce explains.
    private const float Jolt = 12;

    private readonly Player hero = stage.Hero!;
    private readonly ManagerUI hud = stage.Hud;
    private readonly int scene = stage.ScenesOpened;
    /// <summary>
    /// Life is what the foe had after the last frame, so that Press can tell what it lost in the
    /// next one.
    /// </summary>
    private readonly List<(Collider Collider, HitPart Part, int Life)> foes = [];

    public List<Keys> Tape { get; } = [];

    public bool MetGoal { get; private set; }

    /// <summary>He died, or is stuck for good.</summary>
    public bool IsLost { get; private set; }

    public bool HasSwung { get; private set; }

    public int Hurts { get; private set; }

    public float Reward { get; private set; }

    private bool IsOver => IsLost || hero.IsDead || stage.ScenesOpened != scene || (hero.Win && hud.PannelVictory.Active);

    private bool IsHeld => hero.Talking || hero.InMercant || hero.Win || stage.Clock.IsPaused;

    public void Play(Move move, bool isArmed)
    {
        // A move that begins in the air counts as flown from the start.
        var (hasFlown, wasThrown) = (!Flight.IsStanding(hero), false);
        for (var frame = 0; !IsOver && !IsHeld; frame++)
        {
            if (frame % GlanceFrames == 0)
                Glance();

            // Both must be read before the keys are played, since the frame changes them.
            var (rise, wasInWater) = (hero.Body.VelocityY, hero.InWater);
            var keys = move.KeysAt(frame) | (MetGoal ? Keys.None : goal.Reflex());
            Press(isArmed && move.ShootAt == Move.Never ? keys | Strike(keys) : keys);

            var isStanding = Flight.IsStanding(hero);
            hasFlown |= !isStanding;
            wasThrown |= hero.InWater != wasInWater;
            // Falling counts as zero: from -20 he must exceed 12 to be thrown, but from 3 he must
            // exceed 15.
            wasThrown |= hero.Body.VelocityY > Math.Max(rise, 0) + Jolt && !move.JumpsAt(frame - 1);
            if (move.EndsAfter(frame, isStanding, hasFlown, wasThrown))
                break;
        }

        SitOutHold();
        Conclude();
    }

    public void Replay(Keys[] tape)
    {
        for (var frame = 0; frame < tape.Length && !IsOver; frame++)
            Press(tape[frame]);
        // A tape holds the presses that sat out its dialogues, so one that still ends in a hold
        // has gone astray.
        IsLost |= !IsOver && IsHeld;
        Conclude();
    }

    /// <summary>
    /// A goal that must stand is judged only here, once the keys are done; Press judges the others
    /// after every frame.
    /// </summary>
    private void Conclude() => MetGoal |= goal.MustStand && !IsOver && goal.IsMet(framesBefore + Tape.Count);

    private void Press(Keys keys)
    {
        var life = hero.Life;
        stage.Play(keys);
        Tape.Add(keys);
        Hurts += hero.Life < life ? 1 : 0;
        MetGoal = MetGoal || (!goal.MustStand && goal.IsMet(framesBefore + Tape.Count));
        IsLost |= goal.IsSpoiled();
        for (var i = 0; i < foes.Count; i++)
        {
            // Life below zero earns nothing: a foe that goes from 3 to -2 yields three points'
            // worth, and none afterwards.
            if (foes[i] is var foe && foe.Life > Math.Max(foe.Part.Life, 0))
                Reward += goal.RewardFor(foe.Part) * (foe.Life - Math.Max(foe.Part.Life, 0));
            foes[i] = foe with { Life = foe.Part.Life };
        }
    }

    // Attack turns the pages of a dialogue and closes a reward. A shop that a stray blow has opened would never close.
    private void SitOutHold()
    {
        for (var frame = 0; !IsOver && IsHeld; frame++)
        {
            Press(hero.Talking || stage.Clock.IsPaused ? Keys.Attack.Tapped(stage) : Keys.None);
            IsLost |= frame > LongestHold || (!IsOver && hero.InMercant && hud.PannelMercant.Active);
        }
    }

    private void Glance()
    {
        // Lives are read afresh here, which loses no reward because Press has already counted the
        // frame before.
        foes.Clear();
        var colliders = stage.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Node.Find<HitPart>() is { } part && part.Node.DistanceTo(hero.Node) < Sight)
                foes.Add((colliders[i], part, part.Life));
        }
    }

    private Keys Strike(Keys keys)
    {
        // At a cave mouth or a chest the button does something else.
        var buttons = stage.Buttons;
        if (hero.TimeAttack != 0 || stage.Input.IsHeld(Control.A) || buttons.CE.Exists() || buttons.ObjectToInteract.Exists())
            return Keys.None;

        var facing = Math.Sign(hero.Facing);
        if (Reaches(facing))
        {
            HasSwung = true;
            return Keys.Attack;
        }

        // He turns only if the keys do not already steer him; the blow must wait for a later
        // frame, when he faces that way.
        var turns = (keys & (Keys.Left | Keys.Right)) == 0 && Reaches(-facing);
        return turns ? KeyPlayer.Towards(-facing) : Keys.None;
    }

    private bool Reaches(int side)
    {
        var blade = hero.ColliderAttack.Get<Collider>().Bounds;
        var center = hero.Node.Position;
        // The blade's box is mirrored about him, so that a side can be tested before he turns to
        // it.
        var reach = Box.Around(new(center.X + side * MathF.Abs(blade.Center.X - center.X), blade.Center.Y), blade.Size);
        // An arrow's path is a box without height, from his middle to 16 units out on that side.
        var shot = hero.AttackID == Player.Bow
            ? Box.Around(center + new Vector2(side * ArrowReach / 2, 0), new(ArrowReach, 0))
            : reach;
        if (!MetGoal && goal.Victim is { IsLive: true } victim && victim.Bounds.Overlaps(shot))
            return true;

        foreach (var (collider, part, life) in foes)
        {
            // Arrows are few, and kept for those that he has come to fight.
            if (life > 0 && part.TimeHit == 0 && collider.IsLive && collider.Bounds.Overlaps(shot)
                && (hero.AttackID != Player.Bow || goal.RewardFor(part) > 0))
                return true;
        }

        return false;
    }
}
