/*
 * Performs whichever action Doing names, one call per physics step: hover, volleys, rain, aimed
 * shots, then hover again. Each step method shows its animation layer, moves her and runs its own
 * clock, while NShoot counts the progress of the shooting actions. An action ends by calling
 * LeaveFor, which clears NShoot and starts the teleport to the next one. That call has to come
 * last in a step, because it also stops her and takes away her gravity.
 */
namespace Sunmantle.Game;

// Her flight and her four actions, one physics step at a time.
public sealed partial class Witcher
{
    private const float HoverLength = 1;
    private const float BobLength = 1;
    private const float BobSpeed = 50 * Clock.Step;
    private const float RiseSpeed = 500 * Clock.Step;
    private const float GuardSpeed = 100 * Clock.Step;

    // Below this height she stops sinking while she rains or aims.
    private const float FloorGuard = -88;

    private const float RingSpin = 250;
    private const float VolleyInterval = 0.75f;
    private const int Volleys = 6;

    private const int RainLocations = 4;
    private const float WindUpLength = 0.5f;
    private const float RainGravity = 10;
    private const float SweepSpeed = 600 * Clock.Step;
    private const float RainPace = 2;
    private const float RainTick = 0.3f;
    private const int LastWetTick = 5;
    private const int TicksInShower = 8;
    private const int RainTicks = 30;

    private const int AimedShots = 4;
    private const float TurnTime = 0.24f;
    private const float AimedInterval = 0.25f;
    private const float RestAfterAiming = 1;

    /// <summary>The ring that carries the muzzles of a volley; aimed shots leave from its middle.</summary>
    public required Node CircleSPGroup;

    public required Node[] CircleShootPoint;
    public required Node ShootDownPoint;
    public required Template Bullet;
    public required AudioClip SoundCast;

    public bool NearGrond;
    public float TimeIdle;
    public float TimeCircleShoot;
    public float TimeRainShoot;
    public float TimeDirectionalShoot;
    public float TimeFlutuate;

    /// <summary>Counts through the running action; 0 during the wind-up of the rain and of the aimed shots.</summary>
    public int NShoot;

    /// <summary>Counts the ticks of a whole rain.</summary>
    public int NShootB;

    private int bobDirection = 1;

    protected override void OnStep()
    {
        switch (Doing)
        {
            case WitchAction.Idle:
                StepHover();
                break;
            case WitchAction.CircleShoot:
                StepVolleys();
                break;
            case WitchAction.RainShoot:
                StepRain();
                break;
            case WitchAction.DirectionalShoot:
                StepAimedShots();
                break;
        }
    }

    private void StepHover()
    {
        ShowOnly(NoLayer);
        Hover();
        TimeIdle += DeltaTime;
        if (TimeIdle <= HoverLength)
            return;

        TimeIdle = 0;
        LeaveFor(WitchAction.CircleShoot);
    }

    private void StepVolleys()
    {
        ShowOnly(CircleLayer);
        Hover();
        CircleSPGroup.LocalAngle += RingSpin * DeltaTime;
        TimeCircleShoot += DeltaTime;
        if (TimeCircleShoot <= VolleyInterval)
            return;

        TimeCircleShoot = 0;
        CircleSPGroup.LocalScale = new(Node.LocalScale.X, 1);
        PlaySound(SoundCast);
        foreach (var muzzle in CircleShootPoint)
            Shoot(muzzle.Position, muzzle.Angle);
        // Six volleys, 0.75 seconds apart, take about 4.5 seconds. The draw covers indexes 0 to 3,
        // so Locations needs at least four entries.
        if (++NShoot == Volleys)
            LeaveFor(WitchAction.RainShoot, Random.Range(0, RainLocations));
    }

    private void StepRain()
    {
        ShowOnly(RainLayer);
        if (NShoot == 0)
        {
            WaitForRain();
            return;
        }

        if (NearGrond)
            Rise();
        GuardFloor();
        // Set after Rise, which zeroes the sideways speed. The sign of her scale gives the
        // direction, so turning round at a wall reverses the sweep.
        Body.VelocityX = SweepSpeed * Node.LocalScale.X;
        // The rain clock stands still near the ground, so rising lengthens the rain instead of
        // costing it shots. At double pace a tick comes a little over every 0.15 seconds.
        if (!NearGrond && (TimeRainShoot += RainPace * DeltaTime) > RainTick)
            TickRain();
    }

    private void WaitForRain()
    {
        Body.Velocity = Vector2.Zero;
        Body.GravityScale = 0;
        TimeRainShoot += DeltaTime;
        // Setting NShoot to 1 ends the wind-up; from the next step on she sweeps, and the stronger
        // gravity pulls her down.
        if (TimeRainShoot > WindUpLength)
            (Body.GravityScale, TimeRainShoot, NShoot) = (RainGravity, 0, 1);
    }

    private void TickRain()
    {
        TimeRainShoot = 0;
        NShoot++;
        // NShoot enters the first tick as 1, so the ticks that make it 2, 3, 4 and 5 shoot and the
        // next four are dry.
        if (NShoot <= LastWetTick)
        {
            Shoot(ShootDownPoint.Position, ShootDownPoint.LocalAngle);
            PlaySound(SoundCast);
        }

        // Back to 1 and not 0, since 0 would bring back the wind-up.
        if (NShoot > TicksInShower)
            NShoot = 1;
        // The 31st tick ends the rain: three showers of 8 ticks and 7 ticks of a fourth, with 4
        // shots in each, make 16 shots.
        if (++NShootB <= RainTicks)
            return;

        // LeaveFor clears only NShoot, so this count must be cleared here or the next rain would
        // end on its first tick.
        NShootB = 0;
        LeaveFor(WitchAction.DirectionalShoot);
    }

    private void StepAimedShots()
    {
        ShowOnly(AimLayer);
        GuardFloor();
        Flutuate();
        // Without a hero she goes on bobbing and the action waits, its clock and count unchanged.
        if (Stage.Hero is not { } hero)
            return;

        if (NShoot == 0)
        {
            FaceHero();
            if ((TimeDirectionalShoot += DeltaTime) > WindUpLength)
                (TimeDirectionalShoot, NShoot) = (0, 1);
        }
        else if (!NearGrond)
        {
            ShootAt(hero);
        }
    }

    private void ShootAt(Player hero)
    {
        // Her shots leave a muzzle backwards.
        var aim = Angles.Aim(hero.Node.Position, CircleSPGroup.Position);
        TimeDirectionalShoot += DeltaTime;
        // NShoot goes from 1 to 4 while she shoots, and 5 means rest. With the wind-up the action
        // takes about 0.5 + 4 x 0.25 + 1 = 2.5 seconds.
        if (NShoot <= AimedShots)
        {
            // She turns only in the last moment before a shot, so a hero who runs past her sees
            // her back until then.
            if (TimeDirectionalShoot > TurnTime)
                FaceHero();
            if (TimeDirectionalShoot <= AimedInterval)
                return;

            Shoot(CircleSPGroup.Position, aim);
            PlaySound(SoundCast);
            TimeDirectionalShoot = 0;
            NShoot++;
        }
        else if (TimeDirectionalShoot >= RestAfterAiming)
        {
            TimeDirectionalShoot = CircleSPGroup.Angle = 0;
            LeaveFor(WitchAction.Idle);
        }
    }

    private void Shoot(Vector2 from, float angle) => Stage.Spawn(Bullet, from, angle).LocalScale = -Anim.Node.LocalScale;

    private void Hover()
    {
        if (NearGrond)
            Rise();
        else
            Flutuate();
    }

    private void Rise() => Body.Velocity = new(0, RiseSpeed);

    private void GuardFloor()
    {
        if (Node.Y < FloorGuard)
            Body.VelocityY = GuardSpeed;
    }

    private void Flutuate()
    {
        TimeFlutuate += DeltaTime;
        // One second up, one second down. Neither value is cleared between actions, so the bob
        // carries on where it stopped.
        if (TimeFlutuate > BobLength)
            (TimeFlutuate, bobDirection) = (0, -bobDirection);
        // Near the ground a downward bob is held back. This matters for the aimed shots only, as
        // Hover rises there instead of bobbing.
        if (!NearGrond || bobDirection > 0)
            Body.VelocityY = BobSpeed * bobDirection;
    }
}
