/*
 * Opens when the hero bumps into it with a key in hand, while Reopen goes through the same
 * OpenDoor after a restart, without the key or the sound.
 */
namespace Sunmantle.Game;

/// <summary>A wooden door that costs the hero one key, and then stays open.</summary>
public sealed class ClosedDoor : LevelDoor
{
    public required Sprite OpenedDoor;
    public required AudioClip SoundUnlock;
    public bool Closed = true;

    public void OpenDoor()
    {
        Node.Get<SpriteRenderer>().Sprite = OpenedDoor;
        Node.Get<BoxCollider>().Enabled = false;
        Closed = false;
        RegisterOpened();
    }

    public override void Reopen() => OpenDoor();

    protected override void OnCollide(Collider other)
    {
        if (!Closed || !other.IsHero(out var hero) || hero.KeysNumber <= 0)
            return;

        OpenDoor();
        Node.PlayEffect(SoundUnlock);
        // Lowered before it is shown: with 2 keys in hand, ShowKeys gets 1.
        Stage.Hud.ShowKeys(--hero.KeysNumber);
    }
}
