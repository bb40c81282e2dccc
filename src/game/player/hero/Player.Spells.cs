/*
 * Casts the chosen spell for one mana point and runs the timers that follow. StepSpells handles
 * the cooldown and the ice burst, and OnFrame skips it while he is frozen or in the shop, so both
 * wait there. The shock is advanced by StepShock, earlier in the frame. TimeFireball is the
 * cooldown of all three spells, and landing and falling read it to keep their poses from covering
 * the cast.
 */
using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

// Fire ball, ice burst and shock.
public sealed partial class Player
{
    public const int FireSpell = 0;
    public const int IceSpell = 1;
    public const int ShockSpell = 2;

    private const float SpellJustCast = 0.0001f;
    private const float SpellCooldown = 0.25f;
    private const float IceBurstLength = 0.3f;
    private const float ShockSettleTime = 0.09f;
    private const float ShockFadeTime = 1.8f;
    private const float ShockLength = 2;
    private const float ShockMaxTilt = 90;

    public required Template FireBall;
    public required Node IceBurst;

    /// <summary>The shock's hit box; its first child is the lightning.</summary>
    public required Node ShockEffect;

    public bool ShootFireBall;
    public int SpellID;

    /// <summary>Mana points; -1 until he has a spell.</summary>
    public int ManaIndex;

    public float TimeFireball;
    public float IceBurstTime;
    public float TimeShockSpell;
    public Vector2 ShockPosition;
    public float MaxTimeFreezeMonster = 3;

    /// <summary>Where the ice rises, measured from his feet.</summary>
    public static Vector2 IceBurstPlace => new(1.85f, 0.1f);

    /// <summary>Puts out a running shock. A cave passage does, or the shock would drag him back to where he cast it.</summary>
    public void EndShock()
    {
        if (TimeShockSpell == 0)
            return;

        TimeShockSpell = 0;
        ShockEffect.Active = false;
        PSM.ASource.Stop();
        Anim.Lower(TopLayer);
        Anim.Set(Transforming, NotTransforming);
        Sprite.Material = Material.Normal;
    }

    private void StepSpells()
    {
        StepIceBurst();
        // A request made during a shock is thrown away, whereas one made during the cooldown stays
        // set and is cast when that ends. Mana of 0 or -1 never passes the test below.
        if (TimeShockSpell != 0)
            ShootFireBall = false;
        if (ShootFireBall && ManaIndex > 0 && TimeFireball == 0)
            Cast();

        if (TimeFireball == 0)
            return;

        TimeFireball += DeltaTime;
        if (TimeFireball <= SpellCooldown)
            return;

        TimeFireball = 0;

        // A blow struck since the cast has taken the pose over, and puts it away itself.
        if (TimeAttack != 0)
            return;

        Anim.Set(Attack, NoBlow);
        Anim.Lower(AttackLayer);
    }

    private void Cast()
    {
        ShootFireBall = false;
        // Any value above 0 starts the cooldown, since 0 means ready.
        TimeFireball = SpellJustCast;
        Anim.Set(Attack, Casting);
        Anim.Raise(AttackLayer);
        HideAirPose();
        MUI.ConsumeMana(--ManaIndex);
        switch (SpellID)
        {
            case FireSpell:
                PSM.PlaySFX(HeroSound.FireBall);
                Stage.Spawn(FireBall, Node);
                break;
            case IceSpell:
                RaiseIce();
                break;
            case ShockSpell:
                StartShock();
                break;
        }
    }

    private void RaiseIce()
    {
        PSM.PlaySFX(HeroSound.IceBurst);
        IceBurstTime = SpellJustCast;
        // Detached, so the ice stays where it rose while he walks on.
        IceBurst.SetParent(null);
        IceBurst.Active = true;
        IceBurst.Get<Animator>().Replay(IceBurstAnimation.Burst);
    }

    private void StepIceBurst()
    {
        if (IceBurstTime == 0)
            return;

        IceBurstTime += DeltaTime;
        if (IceBurstTime <= IceBurstLength)
            return;

        IceBurstTime = 0;
        IceBurst.Active = false;
        IceBurst.SetParent(Anim.Node);
        // Back under the animator's node, the burst is mirrored with him: facing left, the offset
        // of 1.85 lies 1.85 to his left. The scale is reset so that the side he faced at the last
        // cast does not linger.
        IceBurst.LocalPosition = IceBurstPlace;
        IceBurst.LocalScale = Vector2.One;
    }

    private void StartShock()
    {
        ShockEffect.Active = true;
        ShockEffect.GetInChildren<Animator>().Replay(ShockAnimation.Strike);
        ShockPosition = Node.Position;
        // Called at once because it makes TimeShockSpell more than 0, which is how the rest of the
        // code knows that a shock is running.
        HoldShock();
        PSM.PlaySFX(HeroSound.Shock);
    }

    // Any hold only pauses it.
    private void StepShock()
    {
        if (TimeShockSpell != 0 && !Talking && !InMercant && !Freezed)
            HoldShock();
    }

    private void HoldShock()
    {
        Anim.Raise(TopLayer);
        Anim.Set(Transforming, Gathering);
        BlinkWhite();
        FlickerLightning(ShockEffect.Child(0));
        // Cleared in each frame, so that he cannot walk during the shock.
        TouchRight = TouchLeft = false;
        Body.Velocity = Vector2.Zero;
        TimeShockSpell += DeltaTime;
        // He is pinned to the place of the cast only after the first 0.09 seconds; until then just
        // his speed is held at zero.
        if (TimeShockSpell > ShockSettleTime)
            Node.Position = ShockPosition;
        // Halved once per frame, so the sound has all but gone when EndShock stops it at 2
        // seconds.
        if (TimeShockSpell > ShockFadeTime)
            PSM.ASource.Volume /= 2;
        if (TimeShockSpell > ShockLength)
            EndShock();
    }

    private void FlickerLightning(Node lightning)
    {
        // The angle doubles as the memory of the beat: a new tilt is drawn only when it is 0, so
        // the bolt keeps one tilt for the whole beat.
        if (Effects.IsOffBeat(TimeShockSpell))
            lightning.LocalAngle = 0;
        else if (lightning.LocalAngle == 0)
            lightning.LocalAngle = Random.Range(0, ShockMaxTilt);
    }
}
