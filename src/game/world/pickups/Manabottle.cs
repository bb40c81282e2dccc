namespace Sunmantle.Game;

/// <summary>A bottle of mana, life or gold. It waits where it stands until the hero has room for it.</summary>
public sealed class Manabottle : Component
{
    public const int Mana = 0;
    public const int Life = 1;
    public const int Golden = 2;

    // How far bottles fill the hero up. These are not his own limits; a card from the card shop adds one.
    private const int ManaLimit = 2;
    private const int LifeLimit = 3;
    private const int GoldenLimit = 2;

    public int BottleType;
    public required AudioClip Audio;

    private bool isTaken;

    protected override void OnOverlap(Collider other)
    {
        if (isTaken || !other.IsHero(out var hero) || hero.IsDead)
            return;

        isTaken = TryRefill(hero);
        if (BottleType == Golden)
            Stage.Hud.ConfigureGolden(hero.Golden);
        if (!isTaken)
            return;

        Stage.Spawn(TemplateNames.BottleSparkle, Node.Position, Random.ImpactAngle()).Get<GetCoinEffect>().Sound[0] = Audio;
        Node.Remove();
    }

    private bool TryRefill(Player hero)
    {
        switch (BottleType)
        {
            case Mana when hero.ManaIndex < ManaLimit + Card(PrefKeys.ManaIncrease):
                Stage.Hud.ConsumeMana(++hero.ManaIndex);
                return true;
            case Life when hero.Life < LifeLimit + Card(PrefKeys.HeartIncrease):
                Stage.Hud.ConfigureLife(++hero.Life);
                return true;
            case Golden when hero.Golden < GoldenLimit + Card(PrefKeys.GoldenIncrease):
                hero.Golden++;
                return true;
            default:
                return false;
        }
    }

    private int Card(string key) => Stage.Preferences.GetInt(key) == 1 ? 1 : 0;
}
