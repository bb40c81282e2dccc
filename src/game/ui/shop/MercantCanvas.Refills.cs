namespace Sunmantle.Game;

// Refills, which are sold only in levels: one point or all of life, of mana and of golden charges.
public sealed partial class MercantCanvas
{
    private const int OnePrice = 100;
    private const int AllPrice = 150;

    private static readonly Color TooDear = Color.FromHex(0xff8a80);

    /// <summary>For each gauge the single point, then the full refill.</summary>
    public required Button[] ItemsBtns;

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

    public void BuyAllGolden() => Refill(Gauge.Golden, wholly: true);

    public void ConfigureItemsPrices()
    {
        foreach (var (index, button) in ItemsBtns.Index())
        {
            var (gauge, price) = ((Gauge)(index / 2), PriceOf(wholly: index % 2 == 1));
            ShowPrice(button, price, !IsFound(gauge) ? "Not found yet" : RoomIn(gauge) <= 0 ? "Full" : null);
            button.Interactable = CanBuy(gauge, price);
        }
    }

    private static int PriceOf(bool wholly) => wholly ? AllPrice : OnePrice;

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
        if (P is not { } hero || !CanBuy(gauge, PriceOf(wholly)))
            return;

        PlaySound(UiSound.Confirm);
        var gain = wholly ? RoomIn(gauge) : Math.Min(RoomIn(gauge), 1);
        if (gauge == Gauge.Life)
            hero.Life += gain;
        else if (gauge == Gauge.Mana)
            hero.ManaIndex += (int)gain;
        else
            hero.Golden += (int)gain;

        ConsumeCoin(PriceOf(wholly));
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
        row.Node.Child("Remark").Get<Label>().Text = remark ?? "";
    }
}
