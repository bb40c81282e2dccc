namespace Sunmantle.Game;

/// <summary>The layers and parameters of the hero's animator. Higher layers cover lower ones.</summary>
public static class HeroAnimation
{
    public const int AttackLayer = 1;
    public const int AirLayer = 2;
    public const int GoldenLayer = 3;
    public const int GoldenAttackLayer = 4;
    public const int GoldenAirLayer = 5;
    public const int WinLayer = 6;

    /// <summary>Death, the shock and the golden transformation.</summary>
    public const int TopLayer = 7;

    public const string Walk = "Walk";
    public const string Falling = "Jump";
    public const string Attack = "Attack";
    public const string Winning = "Winning";
    public const string Transforming = "Transforming";
    public const string Weapon = "Weapon";
    public const string Airborne = "Airborne";
    public const string Golden = "Golden";
    public const string Dropping = "Falling";
    public const string GoldenDropping = "Golden_Falling";
    public const string Death = "PlayerDeath";
    public const string DeathInTheAir = "PlayerDeathAir";

    // The values of Transforming. The shock borrows the gathering pose.
    public const int NotTransforming = 0;
    public const int Gathering = 1;
    public const int Bursting = 2;

    // The values of Winning.
    public const int WinBegins = 1;
    public const int WinHeld = 2;
}
