namespace Sunmantle.Game;

/// <summary>The sign at the end of a level. Reaching it wins the level, and after five of them a new weapon or spell.</summary>
public sealed class GoPlate : Component
{
    public const int FireBallLevel = 1;
    public const int AxeLevel = 11;
    public const int IceBurstLevel = 16;
    public const int BowLevel = 22;
    public const int ShockLevel = 27;

    protected override void OnOverlapStart(Collider other)
    {
        if (!other.IsHero(out var hero) || hero.Win || hero.IsDead)
            return;

        AdmobScript.On(Stage).RequestInterstitial();
        var save = Stage.Save;
        if (Grant(save))
            save.SaveFile(save.SlotInUse);

        Stage.Buttons.LeftArrowUP();
        Stage.Buttons.RightArrowUP();
        hero.Celebrate();
        Stage.Hud.LevelCompleted = true;
    }

    // A spell is no use without mana to cast it.
    private static void Teach(SaveLoad save, int spell)
    {
        save.TempSpell = spell;
        save.TempMana = Math.Max(save.TempMana, 0);
    }

    /// <returns>Whether this level had something new for him.</returns>
    private bool Grant(SaveLoad save)
    {
        switch (Stage.SceneNumber)
        {
            case FireBallLevel when save.TempSpell == SaveLoad.NotFound:
                Teach(save, Player.FireSpell);
                return true;
            case AxeLevel when save.TempWeapon == Player.Sword:
                save.TempWeapon = Player.Axe;
                return true;
            case IceBurstLevel when save.TempSpell == Player.FireSpell:
                Teach(save, Player.IceSpell);
                return true;
            case BowLevel when save.TempWeapon == Player.Axe:
                save.TempWeapon = Player.Bow;
                return true;
            case ShockLevel when save.TempSpell <= Player.IceSpell:
                Teach(save, Player.ShockSpell);
                return true;
            default:
                return false;
        }
    }
}
