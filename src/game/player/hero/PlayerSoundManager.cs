namespace Sunmantle.Game;

/// <summary>The hero's sound table.</summary>
public sealed class PlayerSoundManager : Component
{
    // A grunt on every jump would wear on the ear.
    private const float JumpVoiceOdds = 0.4f;

    public required AudioSource ASource;
    public required AudioClip[] SwordAir;
    public required AudioClip[] JumpVoice;
    public required AudioClip[] Fireball;
    public required AudioClip[] JumpFall;
    public required AudioClip[] DamageSound;
    public required AudioClip[] TransformSound;
    public required AudioClip ShockSpell;
    public required AudioClip ColdAir;

    public void PlaySFX(HeroSound sound)
    {
        var isSilent = !ASource.IsPlaying;
        var clip = sound switch
        {
            HeroSound.Swing => Random.Pick(SwordAir),
            HeroSound.Jump when Random.Value() < JumpVoiceOdds => Random.Pick(JumpVoice),
            HeroSound.FireBall => Random.Pick(Fireball),

            // Drawn even when it is not played: sounds run out during a pause, and a pause must not change the dice.
            HeroSound.Landing when Random.Pick(JumpFall) is var thud && isSilent => thud,
            HeroSound.Shock when isSilent => ShockSpell,
            HeroSound.IceBurst when isSilent => ColdAir,
            HeroSound.Hurt => Random.Pick(DamageSound),
            HeroSound.Transformation => TransformSound[0],
            HeroSound.GoldenBurst => TransformSound[1],
            HeroSound.Frozen => ColdAir,
            _ => null,
        };
        if (clip is not null)
            ASource.PlayEffect(clip);
    }
}
