using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Shell;

/// <summary>What all advert components share: consent, requests, and listening for no longer than the component lives.</summary>
public abstract class AdvertHost : Component
{
    // An advert that has been replaced still has events to deliver.
    readonly List<IAdvert> requested = [];

    IAdvertNetwork? network;

    protected override void BeforeFirstFrame()
    {
        network = World.Find<IAdvertNetwork>();
        if (Preferences.IsOn(PreferenceKeys.Accept)) network?.GiveConsent();
    }

    protected override void OnDestroyed()
    {
        foreach (var advert in requested) advert.Reported -= Handle;
    }

    protected void Request(AdvertPlacement placement)
    {
        string unit = World.Application.Settings.AdvertUnits.GetValueOrDefault(placement.ToString().ToLowerInvariant(), "");
        if (network?.Create(placement, unit) is not { } advert) return;

        requested.Add(advert);
        advert.Load();
        advert.Reported += Handle;
    }

    /// <summary>Shows the advert that was requested last, if it has loaded.</summary>
    protected bool TryShow()
    {
        if (requested is not [.., { IsLoaded: true } advert]) return false;

        advert.Show();
        return true;
    }

    protected virtual void Handle(AdvertEvent report)
    {
        switch (report.Kind)
        {
            case AdvertEventKind.ReturnedToApplication: HandleReturnedToApplication(); break;
            case AdvertEventKind.LeftApplication: HandleLeftApplication(); break;
            case AdvertEventKind.Clicked: HandleAdClicked(); break;
            case AdvertEventKind.Impression: HandleImpression(report.Detail); break;
        }
    }

    /// <summary>Stores whether an advert covers the game, which <see cref="MusicVolume"/> then holds still, and logs the event.</summary>
    protected void SetCovered(bool isCovered, string details = "", [CallerMemberName] string handler = "")
    {
        Preferences.Switch(PreferenceKeys.Reward, isCovered);
        LogEvent(details, handler);
    }

    protected void LogEvent(string details = "", [CallerMemberName] string handler = "") => Log.Note($"{handler} event received{details}");

    protected static string WithMessage(string? message) => $" with message: {message}";

    void HandleReturnedToApplication() => SetCovered(false);

    void HandleLeftApplication() => SetCovered(false);

    void HandleAdClicked() => SetCovered(false);

    void HandleImpression(string? data) => SetCovered(false, $" with data: {data ?? "null"}");
}
