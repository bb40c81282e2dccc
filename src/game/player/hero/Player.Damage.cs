/*
 * Runs three timers that OnFrame advances: the flicker after a hurt, the freeze and the death.
 * Hurt takes the life point and starts the flicker, and DieWhenOutOfLife turns an empty life into
 * IsDead, which StepDeath acts on from the next frame. A timer at 0 means not begun, so each must
 * return to 0 before its effect can start afresh.
 */
using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

// Being hurt, being frozen, and dying.
public sealed partial class Player
{
    public const int BaseFlickers = 10;
    public const int UpgradedFlickers = 20;

    /// <summary>
    /// Differs from NextFlicker so that StepHurt plays the sound for the first flicker only.
    /// </summary>
    private const float JustHurt = 0.001f;
    private const float NextFlicker = 0.0001f;
    private const float FlickerTime = 0.2f;
    private const float RemovalDelay = 2;
    private const float DeathFlashTime = 0.1f;
    private const float EarliestCollapse = 0.5f;
    private const float LatestCollapse = 1;
    private const float Collapsed = 10;

    private static readonly Color FrozenTint = new(0, 0, 1);
    private static readonly Color[] DeathFlashes = [Color.Red with { A = 0 }, Color.Red, Color.White with { A = 0 }, Color.White];

    public float Life;

    /// <summary>Above 0 while he flickers from a hurt and cannot be hurt again.</summary>
    public float TimeDamage;

    public int NFlickDamage;
    public int MaxFlickDamage;
    public bool Freezed;
    public float FreezedTime;
    public float MaxFreezedTime = 2;
    public bool IsDead;
    public float DeathTime;

    /// <summary>Takes a life point, unless he is still flickering from the last one or the level is over for him.</summary>
    /// <returns>Whether the point was taken.</returns>
    public bool Hurt()
    {
        if (TimeDamage != 0 || Win || IsDead)
            return false;

        TimeDamage = JustHurt;
        MUI.ConfigureLife(--Life);
        return true;
    }

    private void StepHurt()
    {
        if (TimeDamage <= 0 || IsDead)
            return;

        if (TimeDamage == JustHurt)
            PSM.PlaySFX(HeroSound.Hurt);

        TimeDamage += DeltaTime;
        Sprite.Color = Color.Red with { A = TimeDamage < FlickerTime / 2 ? 1 : 0 };
        if (TimeDamage >= FlickerTime)
        {
            NFlickDamage++;
            TimeDamage = NextFlicker;
        }

        // Each flicker lasts about 0.2 seconds, so 10 of them protect him for about 2 seconds and
        // 20 for about 4.
        if (NFlickDamage < MaxFlickDamage)
            return;

        TimeDamage = NFlickDamage = 0;
        Sprite.Color = Color.White;
    }

    private void StepFreeze()
    {
        if (!Freezed)
            return;

        if (FreezedTime == 0)
            PSM.PlaySFX(HeroSound.Frozen);
        // Repeated in each frame, since other code may have moved him or sped him up in between.
        Anim.Speed = Body.GravityScale = 0;
        Body.Velocity = Vector2.Zero;
        Sprite.MaterialColor = FrozenTint;
        FreezedTime += DeltaTime;
        if (FreezedTime > MaxFreezedTime)
            Thaw();
    }

    private void Thaw()
    {
        Freezed = false;
        FreezedTime = 0;
        Sprite.MaterialColor = Color.White;
        // He may have entered or left the water while frozen, so gravity is chosen by where he is
        // now.
        Body.GravityScale = InWater ? WaterGravity : LandGravity;
        Anim.Speed = 1;
    }

    private void DieWhenOutOfLife()
    {
        // The IsDead test lets the request and the removal below happen only once.
        if (Life > 0 || IsDead)
            return;

        AdmobScript.On(Stage).RequestInterstitial();
        Stage.LevelCamera.IsDead = IsDead = true;
        Node.Remove(RemovalDelay);
    }

    private void StepDeath()
    {
        if (!IsDead)
            return;

        if (Freezed)
            Thaw();
        // One colour for each 0.1 seconds: at 0.25 the index is 2. The cap keeps the last colour
        // from 0.3 seconds on.
        Sprite.Color = DeathFlashes[Math.Min((int)(DeathTime / DeathFlashTime), DeathFlashes.Length - 1)];
        Anim.Raise(TopLayer);
        if (DeathTime == 0)
            BeginDying();

        DeathTime += DeltaTime;
        if (DeathTime is >= EarliestCollapse and < LatestCollapse && IsOnGround)
        {
            // Jumps past LatestCollapse, so the collapse plays once. If he is still in the air
            // after a whole second, he keeps the airborne death pose.
            DeathTime = Collapsed;
            Anim.Replay(Death, TopLayer);
        }
    }

    private void BeginDying()
    {
        PSM.PlaySFX(HeroSound.Hurt);
        // A blink cut short could leave him white, so its state and the material are reset
        // together.
        TimeDamage = TimeBlink = BlinkN = 0;
        Sprite.Material = Material.Normal;
        Anim.Replay(DeathInTheAir, TopLayer);
    }
}
