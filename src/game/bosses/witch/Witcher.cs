/*
 * Drives the witch's teleports and her end, and tells the physics steps what to do. OnFrame copies
 * Behavior into Doing, which OnStep reads. LeaveFor clears both and starts a teleport, which
 * OnFrame then carries on while TimeTeleport is above 0. Appear puts the awaited action into
 * Behavior, so it begins with that same frame's copy. Death comes before all this and keeps Doing
 * at None.
 */
namespace Sunmantle.Game;

/// <summary>The mountain's boss, first form: she casts from her broom, and vanishes to another place after each spell.</summary>
public sealed partial class Witcher : MoltingBoss
{
    private const float TeleportStage = 0.5f;
    private const float JustVanished = 0.001f;
    private const float SmokeLife = 0.8f;
    /// <summary>
    /// Below 0, because 0 is a real index into Locations.
    /// </summary>
    private const int Anywhere = -1;

    private const int NoLayer = 0;
    private const int RainLayer = 1;
    private const int AimLayer = 2;
    private const int CircleLayer = 3;

    public required Template TeleportEffect;
    public required AudioClip SoundTeleport;

    /// <summary>Where she can appear. The first four are where a rain can start.</summary>
    public Node[] Locations = [];

    /// <summary>The action that the next frame takes up.</summary>
    public WitchAction Behavior = WitchAction.Idle;

    /// <summary>The action in progress.</summary>
    public WitchAction Doing = WitchAction.None;

    public WitchAction NexBehavior;
    public int NextLocation;
    public float TimeTeleport;

    public bool RainShoot => Doing == WitchAction.RainShoot;

    protected override Node Turning => Node;

    public void TurnRound() => Face(-Direction);

    protected override void OnFrame()
    {
        if (Death)
        {
            ChangeForm();
            return;
        }

        StepHitFlash(SoundHit);
        if (TimeTeleport > 0)
            Teleport(NexBehavior, NextLocation);
        Doing = Behavior;
    }

    private void ChangeForm()
    {
        if (TimeTransform == 0)
        {
            HitBox.Node.Active = false;
            PlayDeathSound(SoundHit);
            ShowOnly(NoLayer);
        }

        StepMolt();
        Doing = WitchAction.None;
        Body.Velocity = Vector2.Zero;
    }

    private void LeaveFor(WitchAction next, int location = Anywhere)
    {
        // Both have to be cleared: Doing stops the physics steps at once, and a leftover Behavior
        // would restart the old action in the next frame.
        Doing = Behavior = WitchAction.None;
        NShoot = 0;
        Teleport(next, location == Anywhere ? Random.Range(0, Locations.Length) : location);
    }

    private void Teleport(WitchAction next, int location)
    {
        ShowOnly(NoLayer);
        Body.Velocity = Vector2.Zero;
        Body.GravityScale = 0;
        (NexBehavior, NextLocation) = (next, location);
        if (TimeTeleport == 0)
        {
            Smoke();
            PlaySound(SoundTeleport);
        }

        TimeTeleport += DeltaTime;
        if (TimeTeleport <= TeleportStage)
            return;

        // The hit box tells the halves apart: still enabled, she has yet to vanish; disabled, she
        // is due to appear. Each half lasts about 0.5 seconds.
        if (HitBox.Enabled)
            Vanish();
        else
            Appear();
    }

    private void Vanish()
    {
        // Just above 0, so that OnFrame keeps the teleport going and the opening smoke and sound
        // don't repeat.
        TimeTeleport = JustVanished;
        HitBox.Enabled = Anim.Renderer.Enabled = false;
        Node.Position = Locations[NextLocation].Position;
    }

    private void Appear()
    {
        TimeTeleport = 0;
        HitBox.Enabled = Anim.Renderer.Enabled = true;
        Behavior = NexBehavior;
        Body.GravityScale = 1;
        Smoke();
    }

    private void Smoke() => Stage.SpawnFor(SmokeLife, TeleportEffect, Node);

    private void ShowOnly(int shown)
    {
        // Layers 1 to 3 are gone through, so showing 2 lowers 1 and 3, and NoLayer, being 0,
        // matches none and lowers them all.
        for (var layer = RainLayer; layer <= CircleLayer; layer++)
            Anim.Raise(layer, layer == shown);
    }
}
