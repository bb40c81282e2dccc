namespace Sunmantle.Game;

/// <summary>A treasure chest. The hero opens it by attacking while he stands at it.</summary>
public sealed class Bau : Component
{
    public const int NoRelic = -1;

    private const float GlowTime = 0.27f;

    /// <summary>The open chest; showing it is what being open means.</summary>
    public required Sprite BauAberto;

    /// <summary>The glow around the closed chest.</summary>
    public required Node Brilho;

    public required AudioSource ASource;
    public required AudioClip SoundOpen;

    public bool HasWeapon;
    public int WeaponID;
    public bool HasSpell;
    public int SpellID;
    public bool HasRelic;
    public int RelicID = NoRelic;
    public int PieceID;

    public bool Configured;
    public float OpenedTime;

    public bool IsOpen => Renderer.Sprite == BauAberto;

    private SpriteRenderer Renderer => Node.Get<SpriteRenderer>();

    public void Open() => Renderer.Sprite = BauAberto;

    protected override void OnLateFrame()
    {
        if (!Configured)
            ReadSave();
        if (!IsOpen)
            return;

        if (OpenedTime == 0 && Renderer.IsVisible)
            ASource.PlayEffect(SoundOpen);
        OpenedTime += DeltaTime;
        if (OpenedTime >= GlowTime)
            Brilho.IfPresent()?.Remove();
    }

    // For as long as he stands here, so that a chest reached during a conversation can be opened after it.
    protected override void OnOverlap(Collider other)
    {
        if (other.IsHero() && Configured && !IsOpen)
            Stage.Buttons.OfferChest(Node);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero() && Stage.Buttons.ObjectToInteract == Node)
            Stage.Buttons.ForgetChest();
    }

    private void ReadSave()
    {
        var save = Stage.Save;
        save.LoadFile(save.SlotInUse);
        if (RelicsManager.PartsOf(save, RelicID)?[PieceID] == 1)
        {
            Open();
            Node.Get<BoxCollider>().Enabled = false;
        }

        Configured = true;
    }
}
