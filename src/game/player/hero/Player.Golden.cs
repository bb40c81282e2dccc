/*
 * Takes the hero through the golden transformation, the golden form and its fading. While
 * TransformingGold is set, StepTransformation moves k from NotGolden through gathering and burst
 * to worn, as TimeTransform passes its marks; StepGoldenForm then counts TimeGolden until the form
 * ends. The transformation runs on Clock.Step because OnFrame keeps calling it during a pause,
 * while the golden form uses DeltaTime and waits. BlinkWhite and its two fields are shared with
 * the shock spell.
 */
using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

// The sun's mantle: he hops, hangs in the air, bursts into gold, and for a few seconds nothing can hurt him.
public sealed partial class Player
{
    public const int UpgradedCharges = 2;
    public const float UpgradedGoldenTime = BaseGoldenTime * 1.5f;

    private const float BaseGoldenTime = 7.5f;
    private const int GoldenDamage = 3;
    private const float HangTime = 0.25f;
    private const float GatherTime = 0.5f;
    private const float BurstTime = 1;
    private const float TransformationTime = 1.5f;
    private const float BoomLife = 0.23f;
    private const float SparkleInterval = 0.1f;
    private const float SparkleLife = 0.2f;
    private const float GoldenWarningTime = 2;
    private const float FadingHalfCycle = 0.25f;
    private const float WhiteBlinkTime = 0.05f;
    private const float CircleStartScale = 4;
    private const float RaysScale = 2;

    // The values of k.
    private const int NotGolden = 0;
    private const int GoldenGathering = 1;
    private const int GoldenBurst = 2;
    private const int GoldenWorn = 3;

    /// <summary>Its first child is the closing circle, its second the rays.</summary>
    public required Node TransformEffect;

    public required Template Boom;
    public required Template Brilho;

    /// <summary>Charges left.</summary>
    public int Golden;

    public bool TransformingGold;
    public bool IsGoldenForm;

    /// <summary>How far the transformation has come.</summary>
    public int k;

    public float TimeTransform;
    public float TimeGolden;
    public float MaxTimeGolden;
    public float TimeUnGold;
    public float TimeBrilho;
    public float TimeBlink;
    public int BlinkN;

    /// <summary>Blows, shots and even water pass him by.</summary>
    public bool IsMantled => IsGoldenForm || TransformingGold;

    /// <summary>
    /// Gives 7.5 seconds, or 11.25 with the upgrade.
    /// </summary>
    private static float GoldenTimeOf(SaveLoad save) => save.TempGoldenTLimit == 1 ? UpgradedGoldenTime : BaseGoldenTime;

    private void StepTransformation()
    {
        if (!TransformingGold)
            return;

        TouchRight = TouchLeft = false;
        // Talking makes IsHeld true, so his other requests are dropped. LetGoWhenHeld spares the
        // jump during a transformation, or the opening hop would be lost.
        Talking = true;
        Anim.Raise(TopLayer);
        // The first frame presses the jump button for him and the following ones release it, which
        // makes a short hop.
        if (TimeTransform == 0)
            BeginTransformation();
        else
            ReleaseJump();

        // The stages test k as well as the time, so none is skipped or repeated. If one long frame
        // carries the time from 0.2 to 1.2, he gathers and bursts in that same frame.
        if (TimeTransform > HangTime && k == NotGolden)
        {
            Anim.Set(Transforming, Gathering);
            Body.FreezePosition = true;
        }

        if (TimeTransform > GatherTime)
        {
            // Max keeps k from falling back from GoldenBurst to GoldenGathering in the frames
            // after the burst.
            k = Math.Max(k, GoldenGathering);
            Anim.Set(Falling, false);
        }

        if (TimeTransform > BurstTime && k == GoldenGathering)
            BurstIntoGold();
        if (TimeTransform is > HangTime and < BurstTime)
            BlinkWhite();

        TimeTransform += Clock.Step;
        if (TimeTransform > TransformationTime && k == GoldenBurst)
            FinishTransformation();
    }

    private void BeginTransformation()
    {
        // Read again here, so that an upgrade saved since the start of the level counts.
        MaxTimeGolden = GoldenTimeOf(Stage.Save);
        AttackID = Sword;
        MUI.ShowWeaponChange(Sword);
        PSM.PlaySFX(HeroSound.Transformation);
        Anim.Set(Transforming, NotTransforming);
        TouchJump = true;
        TransformEffect.Active = true;
        TransformEffect.Child(0).LocalScale = new(CircleStartScale);
        TransformEffect.Child(1).LocalScale = new(RaysScale);
        k = NotGolden;
    }

    private void BurstIntoGold()
    {
        k = GoldenBurst;
        Anim.Set(Transforming, Bursting);
        PSM.PlaySFX(HeroSound.GoldenBurst);
        Stage.SpawnFor(BoomLife, Boom, Node);
        TransformEffect.Child(0).LocalScale = Vector2.One;
        // The blinking stops at this moment and may have stopped on white.
        Sprite.Material = Material.Normal;
    }

    private void FinishTransformation()
    {
        k = GoldenWorn;
        IsGoldenForm = true;
        TransformingGold = Talking = false;
        TimeTransform = 0;
        TransformEffect.Active = false;
        Anim.Set(Transforming, NotTransforming);
        Anim.Lower(TopLayer);
        Body.FreezePosition = false;
        Body.Velocity = Vector2.Zero;
        // The charge is spent only now, when the transformation is complete.
        MUI.ConfigureGolden(--Golden);
    }

    private void StepGoldenForm()
    {
        // k leaves GoldenWorn if a new transformation begins while he is golden, and the golden
        // time stands still until it is done.
        if (!IsGoldenForm || k != GoldenWorn)
            return;

        Damage = GoldenDamage;
        Sparkle();
        TimeGolden += DeltaTime;
        if (TimeGolden > MaxTimeGolden)
            EndGoldenForm();
        else if (TimeGolden > MaxTimeGolden - GoldenWarningTime)
            WarnOfFading();
    }

    private void Sparkle()
    {
        TimeBrilho += DeltaTime;
        // The limit is drawn anew in each frame, so sparkles come at uneven intervals of roughly
        // 0.1 to 0.2 seconds.
        if (TimeBrilho <= SparkleInterval + Random.Range(0, SparkleInterval))
            return;

        TimeBrilho = 0;
        var offset = new Vector2(Random.Range(-1, 1), Random.Range(-2, 2));
        Stage.Spawn(Brilho, Node.Position + offset, Node.Angle).Remove(SparkleLife);
    }

    private void WarnOfFading()
    {
        // Counted at double speed: he is half transparent for 0.125 seconds, then solid for as
        // long, over the last 2 seconds of the form.
        TimeUnGold += 2 * DeltaTime;
        Sprite.Color = Color.White with { A = TimeUnGold < FadingHalfCycle ? 0.5f : 1 };
        if (TimeUnGold > 2 * FadingHalfCycle)
            TimeUnGold = 0;
    }

    private void EndGoldenForm()
    {
        k = NotGolden;
        IsGoldenForm = false;
        // An axe gets its own damage back at the next StartAttack.
        Damage = 1;
        TimeUnGold = TimeGolden = TimeBrilho = 0;
        Sprite.Color = Color.White;
        // Relies on the golden layers having consecutive numbers.
        for (var layer = GoldenLayer; layer <= GoldenAirLayer; layer++)
            Anim.Lower(layer);
    }

    private void BlinkWhite()
    {
        TimeBlink += Clock.Step;
        if (TimeBlink < WhiteBlinkTime)
            return;

        TimeBlink = 0;
        // Switches between 0 and 1, so the first change after a reset turns him white.
        BlinkN = 1 - BlinkN;
        Sprite.Material = BlinkN == 1 ? Material.White : Material.Normal;
    }
}
