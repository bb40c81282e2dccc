namespace Sunmantle.Game;

/// <summary>What every boss, and each form of one, shares: its entrance, its facing, its flinch and its death.</summary>
public abstract class BossController : Component
{
    /// <summary>What most hit parts write into <see cref="TimeDamage"/>.</summary>
    public const float JustHurt = 0.00001f;

    protected const int Left = -1;
    protected const int Right = 1;
    protected const int ActionLayer = 1;
    protected const float FlashLength = 0.1f;

    private const int HitClips = 3;

    /// <summary>The figure; its renderer is what turns red.</summary>
    public required Animator Anim;

    /// <summary>0 when unhurt; otherwise the time since the last hit.</summary>
    public float TimeDamage;

    /// <summary>This form's life is used up.</summary>
    public bool Death;

    public float TimeDeath;

    /// <summary>The way it faces: -1 for left, 1 for right.</summary>
    public int Direction => Turning.LocalScale.X > 0 ? Left : Right;

    /// <summary>The node that is mirrored to turn it round. Bosses are drawn facing left.</summary>
    protected virtual Node Turning => Node.Child(0);

    /// <summary>True only until the reaction's clock has first been advanced.</summary>
    protected bool IsJustHurt => TimeDamage == JustHurt;

    /// <summary>Plays a clip on the boss's own audio source.</summary>
    public void PlaySound(AudioClip clip) => Node.PlayEffect(clip);

    /// <summary>Plays one of a voice's three cries of pain.</summary>
    public void PlayHitSound(AudioClip[] voice) => PlaySound(voice[Random.Range(0, HitClips)]);

    /// <summary>Plays the death cry, which follows the cries of pain in a voice.</summary>
    public void PlayDeathSound(AudioClip[] voice) => PlaySound(voice[HitClips]);

    public void ShowLifeBar(bool shown) => Stage.Hud.LifeBoss.Active = shown;

    public void ShakeCamera() => Stage.LevelCamera.ShakeCamera = true;

    protected void Face(int direction) => Turning.LocalScale = new(-direction, 1);

    protected void FaceHero()
    {
        if (Stage.Hero is { } hero)
            Face(hero.Node.X < Node.X ? Left : Right);
    }

    /// <summary>Whether something of these layers lies between it and a probe.</summary>
    protected bool Feels(Node probe, LayerMask layers) => Stage.Physics.LineCast(Node.Position, probe.Position, layers);

    /// <summary>Creates a shot that flies the way it faces.</summary>
    protected Node Fire(Template shot, Node muzzle)
    {
        var fired = Stage.Spawn(shot, muzzle);
        fired.LocalScale = -Turning.LocalScale;
        return fired;
    }

    /// <summary>Red for the first moment of a clock, and its own colours after that.</summary>
    protected void ShowFlash(float time) => Anim.Renderer.Color = time < FlashLength ? Color.Red : Color.White;

    /// <summary>One frame of the red flash after a hit.</summary>
    /// <param name="voice">If it has one, it cries out as the flash begins.</param>
    /// <returns>Whether it has just ended.</returns>
    protected bool StepHitFlash(AudioClip[]? voice = null)
    {
        if (TimeDamage == 0)
            return false;

        if (IsJustHurt && voice is not null)
            PlayHitSound(voice);
        ShowFlash(TimeDamage += DeltaTime);
        if (TimeDamage >= FlashLength)
            TimeDamage = 0;
        return TimeDamage == 0;
    }

    /// <summary>One frame of its death. A door opens only for as long as it is driven.</summary>
    protected void StepDeath(MetalDoor? door = null)
    {
        if (TimeDeath == 0)
            BeginDying();
        door?.OpedDoor();
        TimeDeath += DeltaTime;
    }

    /// <summary>What happens in the first frame of <see cref="StepDeath"/>.</summary>
    protected virtual void BeginDying() { }

    /// <summary>Raises an animator layer and enters a state on it.</summary>
    protected void Act(string state, int layer = ActionLayer, float? startShare = null)
    {
        Anim.Raise(layer);
        Anim.Play(state, layer, startShare);
    }

    protected void StartBattleMusic() =>
        Stage.LevelCamera.ASource.PlayMusic(Stage.LevelCamera.Music = Stage.Assets.Sound(Musics.Battle));

    protected void HoldHero(bool held) => Stage.Hero?.Talking = held;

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
        Stage.Spawn(flash, Node).Get<TransformationEffect>().FirstForm = Node;
}
