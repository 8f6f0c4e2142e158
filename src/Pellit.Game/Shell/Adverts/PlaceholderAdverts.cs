namespace Halvorne.Pellit.Shell;

/// <summary>Stands in for an advertising network, with a card over the screen. It keeps real time, as adverts stop the game's.</summary>
public sealed class PlaceholderAdverts : Component, IAdvertNetwork
{
    public const float WatchTime = 5, InterstitialTime = 3;

    const float LoadTime = 0.25f;

    public SceneObject Card = null!;

    /// <summary>The seconds that the advert still runs, as a figure and as a ring, in a group that shows only meanwhile.</summary>
    public SceneObject Countdown = null!;

    public Label SecondsLeft = null!;
    public Image ShareLeft = null!;

    /// <summary>The buttons that call <see cref="Close"/>: before a reward is due, once it is, and where there is none.</summary>
    public SceneObject SkipButton = null!, CollectButton = null!, CloseButton = null!;

    /// <summary>Lets a click anywhere close an advert, unless that could throw a reward away.</summary>
    public Button WholeCard = null!;

    /// <summary>What the card says would play: an advert chosen for the player, once they agreed to that, or a general one.</summary>
    public SceneObject Personalised = null!, General = null!;

    Advert? showing;
    double watchedAt;
    bool isPersonalised;

    bool IsRewarded => showing?.Placement == AdvertPlacement.Rewarded;

    float Length => IsRewarded ? WatchTime : InterstitialTime;

    float TimeLeft => (float)(watchedAt - Time.RealElapsed);

    /// <summary>A network may then choose adverts for the player, and the card says that it would.</summary>
    public void GiveConsent() => isPersonalised = true;

    public IAdvert Create(AdvertPlacement placement, string unit) => new Advert(this, placement);

    public void Close()
    {
        if (showing is not { } advert) return;

        if (IsRewarded && TimeLeft <= 0) advert.Report(new(AdvertEventKind.Rewarded, "placeholder", Amount: 1));
        advert.Report(new(AdvertEventKind.Dismissed));
        (showing, Card.Active) = (null, false);
    }

    protected override void OnFrame()
    {
        if (showing is null) return;

        if (IsRewarded || TimeLeft > 0) RefreshCard();
        else Close();
    }

    void Open(Advert advert)
    {
        if (showing is not null)
        {
            advert.Report(new(AdvertEventKind.FailedToShow, "Another advert is showing."));
            return;
        }

        (showing, Card.Active) = (advert, true);
        watchedAt = Time.RealElapsed + Length;
        RefreshCard();
        advert.Report(new(AdvertEventKind.Impression));
        advert.Report(new(AdvertEventKind.Shown));
    }

    void RefreshCard()
    {
        Countdown.Active = TimeLeft > 0;
        SkipButton.Active = IsRewarded && TimeLeft > 0;
        CollectButton.Active = IsRewarded && TimeLeft <= 0;
        CloseButton.Active = WholeCard.Enabled = !IsRewarded;
        (Personalised.Active, General.Active) = (isPersonalised, !isPersonalised);
        SecondsLeft.Write($"{(int)MathF.Ceiling(TimeLeft)}");
        ShareLeft.FillAmount = TimeLeft / Length;
    }

    sealed class Advert(PlaceholderAdverts network, AdvertPlacement placement) : IAdvert
    {
        public event Action<AdvertEvent>? Reported;

        public AdvertPlacement Placement => placement;
        public bool IsLoaded { get; private set; }

        public void Load() => network.StartRoutine(Loading());

        public void Show()
        {
            IsLoaded = false;
            network.Open(this);
        }

        public void Report(AdvertEvent report) => network.StartRoutine(Reporting(report));

        Routine Loading()
        {
            yield return Wait.RealSeconds(LoadTime);
            IsLoaded = true;
            Reported?.Invoke(new(AdvertEventKind.Loaded));
        }

        Routine Reporting(AdvertEvent report)
        {
            yield return Wait.Frame;
            Reported?.Invoke(report);
        }
    }
}
