using System.Collections.Immutable;

namespace Sunmantle.Game;

// Refills, which are sold only in levels: one point or all of life, of mana and of golden charges.
public sealed partial class MercantCanvas
{
    private const string NotFoundYet = "Not found yet";

    private static readonly Color TooDear = Color.FromHex(0xff8a80);

    /// <summary>For each gauge the single point, then the full refill.</summary>
    public static readonly ImmutableArray<int> ItemsPrices = [100, 150, 100, 150, 100, 150];

    /// <summary>In the order of the prices.</summary>
    public required Button[] ItemsBtns;

    /// <summary>What can be refilled, in the order of the prices.</summary>
    private enum Gauge
    {
        Life,
        Mana,
        Golden,
    }

    public void BuyOneLife() => Refill(Gauge.Life, wholly: false);

    public void BuyAllLife() => Refill(Gauge.Life, wholly: true);

    public void BuyOneMana() => Refill(Gauge.Mana, wholly: false);

    public void BuyAllMana() => Refill(Gauge.Mana, wholly: true);

    public void BuyOneGolden() => Refill(Gauge.Golden, wholly: false);

    /// <summary>The only refill that reads the slot again first, so that coins saved since the shop opened count.</summary>
    public void BuyAllGolden()
    {
        SL.LoadFile(SL.SlotInUse);
        Refill(Gauge.Golden, wholly: true);
    }

    public void ConfigureItemsPrices()
    {
        foreach (var (index, button) in ItemsBtns.Index())
        {
            var (gauge, price) = ((Gauge)(index / 2), ItemsPrices[index]);
            ShowPrice(button, price, !IsFound(gauge) ? NotFoundYet : RoomIn(gauge) <= 0 ? "Full" : null);
            button.Interactable = CanBuy(gauge, price);
        }
    }

    private bool CanBuy(Gauge gauge, int price) => SL.TempCoin >= price && IsFound(gauge) && RoomIn(gauge) > 0;

    private bool IsFound(Gauge gauge) => gauge switch
    {
        Gauge.Mana => SL.TempMana != SaveLoad.NotFound && SL.TempSpell != SaveLoad.NotFound,
        Gauge.Golden => SL.TempGolden != SaveLoad.NotFound,
        _ => true,
    };

    private float RoomIn(Gauge gauge) => P is not { IsDead: false } hero ? 0 : gauge switch
    {
        Gauge.Life => Player.BasePoints + SL.TempLife - hero.Life,
        Gauge.Mana => Player.BasePoints + SL.TempMana - hero.ManaIndex,
        _ => 1 + SL.TempGolden - hero.Golden,
    };

    private void Refill(Gauge gauge, bool wholly)
    {
        var price = ItemsPrices[2 * (int)gauge + (wholly ? 1 : 0)];
        if (P is not { } hero || !CanBuy(gauge, price))
            return;

        PlaySound(UiSound.Confirm);
        var gain = wholly ? RoomIn(gauge) : Math.Min(RoomIn(gauge), 1);
        if (gauge == Gauge.Life)
            hero.Life += gain;
        else if (gauge == Gauge.Mana)
            hero.ManaIndex += (int)gain;
        else
            hero.Golden += (int)gain;

        ConsumeCoin(price);
        hero.MUI.ConfigureUI();
        ShowWares();
    }

    /// <param name="remark">Why it is not for sale, shown in place of the price.</param>
    private void ShowPrice(Button row, int price, string? remark)
    {
        var tag = row.Node.Child("Price");
        var figure = tag.GetInChildren<Label>();
        figure.Text = $"{price}";
        figure.Color = SL.TempCoin >= price ? Purse.Color : TooDear;
        tag.Active = remark is null;
        Remarks[row].Text = remark ?? "";
    }
}
