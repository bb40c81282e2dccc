namespace Sunmantle.Game;

// The fire-breathing statue: it burns and pauses by turns.
public sealed partial class StatueH
{
    public const int Burning = 1;
    public const int Pausing = -1;

    private const float DefaultBurst = 3;
    private const float WarningTime = 0.75f;
    private const float Earshot = 30;
    private const float ShortBurst = 0.5f;
    private const float ShortSoundLife = 1;

    /// <summary>The roar of a long burst, then that of a short one.</summary>
    public AudioClip[] FlameSound = [];

    public bool IgnoreSound;

    /// <summary>The phase that it is in. Left at 0, it starts burning and its bursts last three seconds.</summary>
    public int InitialState;

    public float FlameTimeMax;

    /// <summary>0 for a statue that never pauses.</summary>
    public float FlameTimePause;

    public bool RandomFlameTime;
    public float FlameTime;

    // A short burst is heard once as it begins. One without a pause begins as it comes within earshot.
    private bool isBurstHeard;

    private FlameEmission FlameEmiter => Node.Child("FlameEmission").Get<FlameEmission>();

    private AudioSource Asource => Node.Get<AudioSource>();

    private void PrepareFlame()
    {
        if (InitialState == 0)
            (InitialState, FlameTimeMax) = (Burning, DefaultBurst);
        if (RandomFlameTime)
            FlameTime = Random.Range(-FlameTimeMax, FlameTimeMax);
        SetFire(false);
    }

    private void EmitFlame(float heroDistance)
    {
        if (InitialState == Burning)
            Burn(heroDistance);
        if (InitialState == Pausing)
            Pause();
    }

    private void Burn(float heroDistance)
    {
        Roar(heroDistance);
        SetFire(true);
        if (FlameTimePause != 0)
            FlameTime += DeltaTime;
        if (FlameTime >= FlameTimeMax - WarningTime)
            BlinkEyes();
        else
            Eyes.Enabled = true;
        if (FlameTime < FlameTimeMax || FlameTimePause == 0)
            return;

        Douse();
        (InitialState, FlameTime) = (Pausing, 0);
    }

    private void Pause()
    {
        FlameTime += DeltaTime;
        if (FlameTime >= FlameTimePause - WarningTime)
            BlinkEyes();
        if (FlameTime <= FlameTimePause)
            return;

        SetFire(true);
        (Eyes.Enabled, TempoEyes, InitialState, FlameTime) = (true, 0, Burning, 0);
    }

    private void Roar(float heroDistance)
    {
        if (heroDistance > Earshot)
            Asource.Stop();
        if (heroDistance >= Earshot || Asource.IsPlaying || IgnoreSound)
            return;

        if (FlameTimeMax > ShortBurst)
        {
            Asource.PlayEffect(FlameSound[0]);
        }
        else if (!isBurstHeard && (FlameTime == 0 || FlameTimePause == 0))
        {
            isBurstHeard = true;
            Stage.PlayEffectAt(FlameSound[1], Node.Position, ShortSoundLife);
        }
    }

    private void Douse()
    {
        isBurstHeard = false;
        SetFire(false);
        CloseEyes();
        Asource.Stop();
    }

    private void SetFire(bool lit) => FlameEmiter.CanEmit = FlameEmiter.StartPoint.Get<SpriteRenderer>().Enabled = lit;
}
