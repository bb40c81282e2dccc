/*
 * Lays out the upper part of the HUD on a canvas. AddTo makes the gauges, the portrait, the
 * counters and the boss's bar, and AddEquipment the weapon and spell slots, which also need the
 * player's buttons to act on. Places count from the corner or edge that a node is anchored to, so
 * a negative y lies below the top of the screen.
 */
namespace Sunmantle.Scenes;

/// <summary>The top of the HUD: the hero's gauges, his counters, his equipment and a boss's life.</summary>
internal static class HudGauges
{
    private const float BarsLeft = 112;
    private const float SlotSize = 74;
    private const int GoldenCharges = 3;

    public static void AddTo(Node canvas)
    {
        // The charges become children of the frame in order from the left, at 12, 37 and 62.
        var golden = canvas.AddImage("GoldenMoldure", "ui/hud#golden-frame-1", BarsLeft - 4, -91).Node.Anchored(Anchors.TopLeft);
        for (var i = 0; i < GoldenCharges; i++)
            golden.AddImage("Charge", "ui/hud#golden-charge", 12 + 25 * i);

        AddBar(canvas, "ManaMoldure", "mana", -66);
        AddBar(canvas, "LifeMoldure", "life", -38);
        canvas.AddImage("Face", "ui/hud#portrait", 64, -62).Node.Anchored(Anchors.TopLeft);
        AddCounter(canvas, HudNames.Coins, "coin", -50, 154);
        AddCounter(canvas, "Keys", "key", -104, 92);
        AddBossBar(canvas);
    }

    /// <summary>The frames are buttons too: touching one takes the next weapon or spell.</summary>
    public static void AddEquipment(Node canvas, PlayerBtns buttons)
    {
        var weapon = AddSlot(canvas, "WeaponMoldure", "sword", Anchors.TopLeft, buttons.ChangeWeapon).WithKeyCap(Control.Q);
        // Half the slot and 17 more puts the label 54 below the slot's middle, just clear of its
        // lower edge. It starts out empty.
        weapon.AddLabel("NArrow", "", 22, 0, -SlotSize / 2 - 17);
        AddSlot(canvas, "SpellMoldure", "fire", Anchors.TopRight, buttons.ChangeSpell).WithKeyCap(Control.E);
    }

    private static void AddBar(Node canvas, string name, string art, float y)
    {
        // The art's name picks all three pictures: "mana" needs mana-frame-3, mana and
        // mana-notches in the sheet.
        var frame = canvas.AddImage(name, $"ui/hud#{art}-frame-3", BarsLeft, y).Node.Anchored(Anchors.TopLeft);
        frame.AddImage("Bar", $"ui/hud#{art}");
        frame.AddImage("Notches", $"ui/hud#{art}-notches");
    }

    private static void AddCounter(Node canvas, string name, string icon, float y, float width) =>
        canvas.AddRect(name, -96, y, width, 44).Anchored(Anchors.TopRight, Anchors.Right).WithCounter($"ui/items#{icon}");

    private static void AddBossBar(Node canvas)
    {
        // Hung by its top edge, so it covers the strip from 30 to 70 below the top.
        var bar = canvas.AddRect("LifeBoss", 0, -30, 440, 40).Anchored(Anchors.Top, Anchors.Top);
        bar.AddImage("Frame", "ui/hud#boss-frame");
        bar.AddImage("RedBar", "ui/hud#boss-life", -190);
        bar.AddImage("Skull", "ui/items#skull", -208).Scaled(1.1f);
        bar.Add<LifeBoss>();
    }

    private static Node AddSlot(Node canvas, string name, string icon, Vector2 corner, Action change)
    {
        // The sign of corner.X turns the offset inwards: 20 at the left corner, where it is -1,
        // and -20 at the right.
        var slot = canvas.AddRect(name, -20 * corner.X, -130, SlotSize, SlotSize).Anchored(corner, corner);
        slot.WithImage("ui/hud#slot");
        slot.AddImage("Icon", $"ui/items#{icon}");
        slot.Add(new Button { Down = change });
        return slot;
    }
}
