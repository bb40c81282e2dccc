namespace Sunmantle.Game;

/// <summary>A locked door. It opens for good when the hero walks into it with a key, and keeps the key.</summary>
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

    protected override void OnCollisionStay(Collider other)
    {
        if (!Closed || !other.IsHero(out var hero) || hero.KeysNumber <= 0)
            return;

        OpenDoor();
        Node.Get<AudioSource>().PlayEffect(SoundUnlock);
        Stage.Hud.ShowKeys(--hero.KeysNumber);
    }
}
