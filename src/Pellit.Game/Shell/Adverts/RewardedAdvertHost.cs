/*
 * Ties a button to a supply of rewarded adverts. The first request goes out in the first frame; a
 * load enables the button, a click shows the advert and disables it again, and every ending, be it
 * a reward, a dismissal or a failure, requests the next. Subclasses only say what is granted.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>A button that shows an advert once one has loaded, and grants something when it has been watched.</summary>
public abstract class RewardedAdvertHost : AdvertHost
{
    public Button _showBtn_Rewarded = null!;

    bool isButtonBound;

    public void RequestRewardedAd() => Request(AdvertPlacement.Rewarded);

    public void ShowRewardedAd()
    {
        if (TryShow()) _showBtn_Rewarded.Interactable = false;
        else Log.Note("Rewarded Ad is not ready yet");
    }

    /// <summary>
    /// Called on a Rewarded report, never on dismissal alone, so skipping an advert earns nothing.
    /// </summary>
    protected abstract void Grant();

    protected override void BeforeFirstFrame()
    {
        // Only the shop's button is disabled here; elsewhere it keeps the state its scene gave it
        // until a report changes that.
        if (World.Scenes.Name == SceneNames.Shop) _showBtn_Rewarded.Interactable = false;
        base.BeforeFirstFrame();
        RequestRewardedAd();
    }

    protected override void Handle(AdvertEvent report)
    {
        switch (report.Kind)
        {
            case AdvertEventKind.Loaded: HandleRewardedAdLoaded(); break;
            case AdvertEventKind.FailedToLoad: HandleRewardedAdFailedToLoad(report.Detail); break;
            case AdvertEventKind.Shown: HandleRewardedAdShown(); break;
            case AdvertEventKind.Dismissed: HandleRewardedAdDismissed(); break;
            case AdvertEventKind.Rewarded: HandleRewarded(report.Amount, report.Detail); break;
            case AdvertEventKind.FailedToShow: HandleRewardedAdFailedToShow(report.Detail); break;
            default: base.Handle(report); break;
        }
    }

    void HandleRewardedAdLoaded()
    {
        LogEvent();
        // Loads recur, as each ending requests another advert. Bound at every load, the button
        // would run ShowRewardedAd several times for one click.
        if (!isButtonBound) _showBtn_Rewarded.Clicked.Add(ShowRewardedAd);
        isButtonBound = true;
        _showBtn_Rewarded.Interactable = true;
    }

    void HandleRewardedAdFailedToLoad(string? message)
    {
        LogEvent(WithMessage(message));
        RequestRewardedAd();
    }

    void HandleRewardedAdShown() => SetCovered(true);

    void HandleRewardedAdDismissed()
    {
        SetCovered(false);
        RequestRewardedAd();
    }

    void HandleRewarded(int amount, string? type)
    {
        Grant();
        SetCovered(false, $": amount = {amount}, type = {type}");
        RequestRewardedAd();
    }

    void HandleRewardedAdFailedToShow(string? message)
    {
        SetCovered(false, WithMessage(message));
        RequestRewardedAd();
    }
}
