namespace Sunmantle.Game;

/// <summary>A gate that slides into the ceiling. Its driver calls a step each frame until <see cref="Opened"/> changes.</summary>
public sealed class MetalDoor : LevelDoor
{
    public const float OpenHeight = 5.16f;

    private const float Speed = 25;
    private const float ReopenDelay = 1;
    private const float BlinkLength = 0.1f;
    private const float FlashLength = 0.4f;

    // What is left of the way down after a whole number of steps, through rounding.
    private const float FloorTolerance = 0.001f;

    private int direction;

    /// <summary>The part that moves.</summary>
    public required Node Door;

    /// <summary>Hangs from above the opening; its y scale is its length.</summary>
    public required Node Collider;

    public required SpriteRenderer SpriteDoor;
    public required AudioClip SoundSlide;
    public IDoorLever? LeverLinked;
    public bool Opened;

    /// <summary>Makes it open by itself a second later.</summary>
    public bool StartOpened;
    public float StartOpenedTime;

    public bool DoBrightEffect;
    public float BrightTime;

    private float Height => Door.LocalPosition.Y;

    public void OpedDoor()
    {
        if (Height < OpenHeight)
        {
            Slide(1);
            return;
        }

        Opened = true;
        StartOpened = false;
        RegisterOpened();
    }

    public void CloseDoor()
    {
        if (Height > FloorTolerance)
            Slide(-1);
        else
            Opened = false;
    }

    public override void Reopen()
    {
        if (LeverLinked is null)
            StartOpened = true;
        else
            LeverLinked.ReplayStrike();
    }

    protected override void OnCreate()
    {
        if (Opened)
            Raise(MathF.Ceiling(OpenHeight / (Speed * Clock.Step)) * Speed * Clock.Step);
    }

    protected override void OnFrame()
    {
        if (StartOpened)
        {
            StartOpenedTime += DeltaTime;
            if (StartOpenedTime > ReopenDelay)
                OpedDoor();
        }

        if (DoBrightEffect)
            Flash();
    }

    private void Slide(int way)
    {
        // After a restart every door that was open moves at once, all over the level.
        if (way != direction && SpriteDoor.IsVisible)
            Node.PlayEffect(SoundSlide);
        direction = way;
        DoBrightEffect = true;
        Raise(way * Speed * DeltaTime);
    }

    private void Raise(float distance)
    {
        Door.LocalPosition = new(0, Height + distance);
        Collider.LocalScale = new(1, Collider.LocalScale.Y - distance);
    }

    private void Flash()
    {
        BrightTime += DeltaTime;
        var isWhite = BrightTime is < BlinkLength or > 2 * BlinkLength and < 3 * BlinkLength;
        SpriteDoor.Material = isWhite ? Material.White : Material.Normal;
        if (BrightTime > FlashLength)
            (BrightTime, DoBrightEffect) = (0, false);
    }
}
