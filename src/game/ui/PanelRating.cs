namespace Sunmantle.Game;

/// <summary>Asks for a rating after a level. It comes back after every level until the player has gone to the store.</summary>
public sealed class PanelRating : Component
{
    private const string StorePage = "market://details?id=";
    private const int NeverAskAgain = -1;

    public void RateGame()
    {
        Stage.Preferences.SetInt(PrefKeys.RateGame, NeverAskAgain);
        var link = StorePage + Edition.Of(Stage).StoreId;
        if (!Stage.Host.OpenLink(link))
            Stage.Host.Log($"Nothing here can open {link}");
        Node.Active = false;
    }

    public void NoRateGame() => Node.Active = false;
}
