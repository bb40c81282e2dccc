/*
 * Shows the weapon and the spell in hand and blinks a frame when one of them changes. A Show
 * method stores the index and the number of toggles, and ManagerUI.OnFrame then calls the matching
 * Animation method in each frame until StepBlink puts the time back to 0. Weapon and spell have
 * their own timers and toggle counts but share NBlinkChange, so the latest change sets the length
 * of both blinks.
 */
namespace Sunmantle.Game;

// The frames that show the weapon and the spell in hand, and blink when either changes.
public sealed partial class ManagerUI
{
    private const int ChangeBlinks = 4;
    private const int RewardBlinks = 16;
    private const float ChangeStart = 0.0001f;
    private const float ToggleStart = 0.001f;
    private const float ToggleTime = 0.1f;
    private const float FrameInset = 20;
    private const float FrameDrop = -210;

    // The first child of each is its icon.
    public required Image WeaponMoldure;
    public required Image SpellMoldure;

    public required Sprite WhiteMoldure;
    public required Sprite[] WeaponIcon;
    public required Sprite[] SpellIcon;

    public int AtualWeapon;
    public int AtualSpell;
    public float TimeChangeWeapon;
    public float TimeChangeSpell;

    // The toggles that each blink has done, and how many it is to do.
    public int ChangeWeaponK;
    public int ChangeSpellK;
    public int NBlinkChange;

    public Sprite? NormalMoldure { get; private set; }

    public Label NArrowText => WeaponMoldure.Node.Child("NArrow").Get<Label>();

    public void ConfigureNArrow(int nArrow) => NArrowText.Text = $"{nArrow}";

    public void ShowWeaponChange(int weapon)
    {
        TakeUp(weapon);
        (NBlinkChange, TimeChangeWeapon) = (ChangeBlinks, ChangeStart);
    }

    public void ShowSpellChange(int spell) => (AtualSpell, NBlinkChange, TimeChangeSpell) = (spell, ChangeBlinks, ChangeStart);

    /// <summary>The long blink for a weapon out of a chest.</summary>
    public void ShowWeaponReward(int weapon)
    {
        TakeUp(weapon);
        ConfigureUI();
        // Stepped directly because the timer may still be 0, which OnFrame skips; adding DeltaTime
        // moves it off 0 and OnFrame carries on from there.
        AnimationChangeWeapon(NBlinkChange = RewardBlinks);
    }

    public void ShowSpellReward(int spell)
    {
        AtualSpell = spell;
        ConfigureUI();
        AnimationChangeSpell(NBlinkChange = RewardBlinks);
    }

    public void AnimationChangeWeapon(int nBlink) =>
        StepBlink(WeaponMoldure, WeaponIcon[AtualWeapon], ref TimeChangeWeapon, ref ChangeWeaponK, nBlink);

    public void AnimationChangeSpell(int nBlink) =>
        StepBlink(SpellMoldure, SpellIcon[AtualSpell], ref TimeChangeSpell, ref ChangeSpellK, nBlink);

    private void TakeUp(int weapon)
    {
        AtualWeapon = weapon;
        NArrowText.Node.Active = weapon == Player.Bow;
    }

    private void ConfigureEquipment()
    {
        SpellMoldure.Node.Active = SL.TempSpell >= 0;
        WeaponMoldure.Node.Active = SL.TempWeapon > Player.Sword;
        if (PCVersion)
            return;

        ShootBtn.Active = SL.TempSpell >= 0;
        SpellMoldure.Node.AnchorAt(-FrameInset, FrameDrop);
        WeaponMoldure.Node.AnchorAt(FrameInset, FrameDrop);
    }

    /// <summary>
    /// With ChangeBlinks the frame turns white at ChangeStart, then about every 0.1 s normal,
    /// white, normal, white. The fourth toggle reaches the limit, so the frame ends normal at once
    /// and the time of 0 stops the calls from OnFrame.
    /// </summary>
    private void StepBlink(Image frame, Sprite icon, ref float time, ref int toggles, int togglesWanted)
    {
        if (time == ChangeStart)
            frame.Sprite = WhiteMoldure;
        time += DeltaTime;
        if (time <= ToggleTime)
            return;

        frame.Node.Child(0).Get<Image>().Sprite = icon;
        frame.Sprite = frame.Sprite == NormalMoldure ? WhiteMoldure : NormalMoldure;
        // Above 0 so that OnFrame keeps stepping, and unlike ChangeStart so that the frame is not
        // whitened again.
        time = ToggleStart;
        if (++toggles >= togglesWanted)
            (toggles, time, frame.Sprite) = (0, 0, NormalMoldure);
    }
}
