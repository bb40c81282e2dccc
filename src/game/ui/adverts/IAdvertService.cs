namespace Sunmantle.Game;

/// <summary>Whatever shows adverts: a component beside the <see cref="AdmobScript"/>. Without one nothing is shown.</summary>
public interface IAdvertService
{
    bool IsShowing { get; }

    /// <summary>The shop has opened, so a rewarded advert may soon be asked for.</summary>
    void PrepareRewarded();

    /// <summary>Shows a rewarded advert, and sets the hook's <see cref="AdmobScript.Completed"/> if it is watched out.</summary>
    void ShowRewarded(AdmobScript hook);
}
