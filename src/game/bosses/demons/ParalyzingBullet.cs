/*
 * Flies until it times out or touches the hero, and then becomes his prison. OnOverlap takes the
 * first hero as captive, pins the bullet to him and schedules its removal; OnFrame holds him
 * there, and OnRemove lets him go.
 */
namespace Sunmantle.Game;

/// <summary>Two sparks that circle each other. They take no life, but hold the hero where they catch him for a second.</summary>
public sealed class ParalyzingBullet : Component
{
    private const float SpinSpeed = 400;
    private const float HoldLength = 1;
    private const float FlightLength = 4;

    // The sparks part this much further to circle him.
    private const float Spread = 1;

    public required Node Center;
    public required AudioClip SoundCatch;

    private Player? captive;
    private float flightTime;

    public bool PlayerCaptured => captive is not null;

    protected override void OnFrame()
    {
        Center.Angle += SpinSpeed * DeltaTime;
        flightTime += DeltaTime;
        // Rewritten in each frame so that he cannot drift off. With a captive the flight limit no
        // longer counts, only HoldLength.
        if (captive.Exists())
            (captive.Node.Position, captive.Body.Velocity) = (Node.Position, Vector2.Zero);
        else if (flightTime >= FlightLength)
            Node.Remove();
    }

    protected override void OnOverlap(Collider other)
    {
        if (PlayerCaptured || !other.IsHero(out var hero))
            return;

        captive = hero;
        hero.Talking = true;
        Node.Position = hero.Node.Position;
        Node.Get<RigidBody>().FreezePosition = true;
        Node.Get<CircleCollider>().Enabled = false;
        Center.Child("Flame").LocalPosition += new Vector2(Spread, 0);
        Center.Child("FlameB").LocalPosition -= new Vector2(Spread, 0);
        Node.PlayEffect(SoundCatch);
        Node.Remove(HoldLength);
    }

    protected override void OnRemove()
    {
        // Undoes the Talking flag set at the catch. Nothing is done if no one was caught or the
        // captive no longer exists.
        if (!captive.Exists())
            return;

        captive.TouchLeft = captive.TouchRight = captive.Talking = false;
        captive.Body.Velocity = Vector2.Zero;
    }
}
