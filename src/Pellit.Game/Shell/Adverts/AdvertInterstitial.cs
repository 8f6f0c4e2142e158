/*
 * Asks for an advert in the first frame and lets its reports drive the rest: a loaded one is shown
 * at once, and a failed load asks for another. The covered preference goes on when the advert is
 * shown, and off when it is dismissed or fails to show.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Loads one full-screen advert as its scene starts, and shows it as soon as it is there.</summary>
public sealed class AdvertInterstitial : AdvertHost
{
    public void RequestInterstitial() => Request(AdvertPlacement.Interstitial);

    public void ShowInterstitial()
    {
        // False as well when nothing was ever requested, as in a scene without an advert network.
        if (!TryShow()) Log.Note("Interstitial is not ready yet");
    }

    protected override void BeforeFirstFrame()
    {
        // The base call finds the network, without which the request would do nothing.
        base.BeforeFirstFrame();
        RequestInterstitial();
    }

    protected override void Handle(AdvertEvent report)
    {
        switch (report.Kind)
        {
            case AdvertEventKind.Loaded: HandleInterstitialLoaded(); break;
            case AdvertEventKind.FailedToLoad: HandleInterstitialFailedToLoad(report.Detail); break;
            case AdvertEventKind.Shown: HandleInterstitialShown(); break;
            case AdvertEventKind.Dismissed: HandleInterstitialDismissed(); break;
            case AdvertEventKind.FailedToShow: HandleInterstitialFailedToShow(report.Detail); break;
            default: base.Handle(report); break;
        }
    }

    void HandleInterstitialLoaded()
    {
        ShowInterstitial();
        LogEvent();
    }

    void HandleInterstitialFailedToLoad(string? message)
    {
        RequestInterstitial();
        LogEvent(WithMessage(message));
    }

    void HandleInterstitialShown() => SetCovered(true);

    void HandleInterstitialDismissed() => SetCovered(false);

    void HandleInterstitialFailedToShow(string? message) => SetCovered(false, WithMessage(message));
}
