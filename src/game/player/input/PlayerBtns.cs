namespace Sunmantle.Game;

/// <summary>Turns touches, keys and the gamepad into the hero's requests. This file holds what each button does.</summary>
public sealed partial class PlayerBtns : Component
{
    public const int ChestTarget = 0;
    public const int DialogueTarget = 1;

    /// <summary>The cave mouth that the hero stands in.</summary>
    public CaveEntrance? CE;

    /// <summary>What the attack button uses instead: a chest, or a node with an <see cref="IDialogue"/>.</summary>
    public Node? ObjectToInteract;

    public int ObjectToInteractID;
    public bool TouchChangeWeapon;
    public bool TouchChangeSpell;

    /// <summary>The on-screen arrows, which are read like keys while a thumb stays on them.</summary>
    public Button? RightBtn;
    public Button? LeftBtn;

    private Node? relicChest;

    private ManagerUI MUI => Node.Get<ManagerUI>();

    private SaveLoad SL => MUI.SL;

    private Player? P => Stage.Hero;

    // Letting go of a button always counts; pressing one only counts while the hero can be asked for anything.
    private Player? Listener =>
        P is { TransformingGold: false, IsDead: false, Win: false } hero && !Stage.Clock.IsPaused ? hero : null;

    private Player? FreeHero => Listener is { Talking: false } hero ? hero : null;

    public void RightArrowDown() => FreeHero?.TouchRight = true;

    public void LeftArrowDown() => FreeHero?.TouchLeft = true;

    public void RightArrowUP() => Halt()?.TouchRight = false;

    public void LeftArrowUP() => Halt()?.TouchLeft = false;

    public void Jump()
    {
        if (FreeHero is { DoubleJump: false } hero)
            hero.TouchJump = true;
    }

    public void JumpRelease() => P?.ReleaseJump();

    public void ShootFireBall()
    {
        if (FreeHero is { ManaIndex: > 0 } hero)
            hero.ShootFireBall = true;
    }

    public void GoldenActivate()
    {
        if (FreeHero is { Golden: > 0, IsGoldenForm: false } hero)
            (hero.TimeTransform, hero.TransformingGold) = (0, true);
    }

    public void ChangeWeapon() => TouchChangeWeapon |= P is { Talking: false, IsGoldenForm: false };

    public void ChangeSpell() => TouchChangeSpell = true;

    /// <summary>Uses whatever the hero stands at, and attacks only when there is nothing.</summary>
    public void Attack()
    {
        if (Listener is not { } hero)
            return;

        var relics = Node.Get<RelicsManager>();
        var target = ObjectToInteract.IfPresent();
        if (relics.ReadyToClosePannel)
            relics.ClosePannel(relicChest);
        else if (target is not null && ObjectToInteractID == DialogueTarget)
            target.Get<IDialogue>().NextTalk();
        else if (target?.Find<Bau>() is { IsOpen: false } chest)
            Open(chest);
        else if (hero.Talking)
            return;
        else if (CE.Exists())
            CE.Enter = true;
        else if (target is null && (hero.AttackID != Player.Bow || hero.NArrow > 0))
            hero.TouchAttack = true;
    }

    /// <summary>Makes a chest the target, unless a conversation is going on.</summary>
    public void OfferChest(Node chest)
    {
        if (!ObjectToInteract.Exists() || ObjectToInteractID == ChestTarget)
            (ObjectToInteract, ObjectToInteractID) = (chest, ChestTarget);
    }

    public void ForgetChest()
    {
        if (ObjectToInteractID == ChestTarget)
            ObjectToInteract = null;
    }

    private void Open(Bau chest)
    {
        chest.Open();
        if (chest.HasWeapon)
        {
            Node.Get<WeaponSpellManager>().CollectItem(WeaponSpellManager.WeaponItem, chest.WeaponID);
        }
        else if (chest.HasSpell)
        {
            Node.Get<WeaponSpellManager>().CollectItem(WeaponSpellManager.SpellItem, chest.SpellID);
        }
        else if (chest.HasRelic)
        {
            relicChest = chest.Node;
            Node.Get<RelicsManager>().CollectRelic(chest.RelicID, chest.PieceID);
        }
    }

    // A rolling stone carries its rider on.
    private Player? Halt()
    {
        if (P is { InRollingStone: false } hero)
            hero.Body.VelocityX = 0;
        return P;
    }
}
