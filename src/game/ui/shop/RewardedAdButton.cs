namespace Sunmantle.Game;

/// <summary>On the shop's coins page: asks for the advert that pays.</summary>
public sealed class RewardedAdButton : Component
{
    public void ShowRewarded()
    {
        AdmobScript.On(Stage).ShowReward();
        Node.GetInParents<MercantCanvas>().AcessPannelCoins();
    }
}
