namespace Sunmantle.Game;

/// <summary>What every boss, and each form of one, shares: its entrance, its flinch and what its hit part tells it.</summary>
public abstract class BossController : Component
{
    /// <summary>What most hit parts write into <see cref="TimeDamage"/>.</summary>
    public const float JustHurt = 0.00001f;

    protected const float FlashLength = 0.1f;

    private const string BattleMusic = "Musics/Battle-of-the-Ancients";
    private const int HitClips = 3;

    /// <summary>The figure; its renderer is what turns red.</summary>
    public Animator Anim = null!;

    /// <summary>0 when unhurt; otherwise the time since the last hit.</summary>
    public float TimeDamage;

    /// <summary>This form's life is used up.</summary>
    public bool Death;

    /// <summary>True only until the reaction's clock has first been advanced.</summary>
    protected bool IsJustHurt => TimeDamage == JustHurt;

    /// <summary>Plays a clip on the boss's own audio source.</summary>
    public void PlaySound(AudioClip clip) => Node.Get<AudioSource>().PlayEffect(clip);

    /// <summary>Plays one of a voice's three cries of pain.</summary>
    public void PlayHitSound(AudioClip[] voice) => PlaySound(voice[Random.Range(0, HitClips)]);

    /// <summary>Plays the death cry, which follows the cries of pain in a voice.</summary>
    public void PlayDeathSound(AudioClip[] voice) => PlaySound(voice[HitClips]);

    /// <summary>One frame of the red flash after a hit.</summary>
    /// <returns>Whether it has just ended.</returns>
    protected bool StepHitFlash()
    {
        TimeDamage += DeltaTime;
        var isOver = TimeDamage >= FlashLength;
        Anim.Renderer.Color = isOver ? Color.White : Color.Red;
        if (isOver)
            TimeDamage = 0;
        return isOver;
    }

    /// <summary>Raises an animator layer and enters a state on it.</summary>
    protected void Act(string state, int layer = 1, float? startShare = null)
    {
        Anim.SetLayerWeight(layer, 1);
        Anim.Play(state, layer, startShare);
    }

    protected void StartBattleMusic() =>
        Stage.LevelCamera.ASource.PlayMusic(Stage.LevelCamera.Music = Stage.Assets.Sound(BattleMusic));

    protected void HoldHero(bool held) => Stage.Hero?.Talking = held;

    protected void ShowLifeBar(bool shown) => Stage.Hud.LifeBoss.Active = shown;

    /// <summary>Starts the music, holds the hero and tells him whom to defeat.</summary>
    protected void BeginPresentation(string message, float height)
    {
        StartBattleMusic();
        HoldHero(true);
        Stage.Hud.ShowMessage(message, height);
    }

    /// <summary>Trades the message for the life bar and lets the hero go.</summary>
    protected void EndPresentation()
    {
        Stage.Hud.Message.Active = false;
        HoldHero(false);
        ShowLifeBar(true);
    }

    /// <summary>Creates the flash behind which this form gives way to the next.</summary>
    protected void BeginFormChange(Template flash) =>
        Stage.Spawn(flash, Node.Position, Node.Angle).Get<TransformationEffect>().FirstForm = Node;
}
