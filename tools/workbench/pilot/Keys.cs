namespace Sunmantle.Workbench;

/// <summary>The keys that are down during one frame. A list of these is a tape: all there is to a playthrough.</summary>
[Flags]
public enum Keys : ushort
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Drop = 8,
    Attack = 16,
    Weapon = 32,
    Spell = 64,
    NextSpell = 128,
    Golden = 256,
    Restart = 512,
    Confirm = 1024,
    Back = 2048,
}
