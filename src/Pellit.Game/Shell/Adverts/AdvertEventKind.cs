namespace Halvorne.Pellit.Shell;

/// <summary>What can happen to an advert.</summary>
public enum AdvertEventKind
{
    Loaded,
    FailedToLoad,
    ReturnedToApplication,
    LeftApplication,
    Clicked,
    Shown,
    Dismissed,
    Impression,
    Rewarded,
    FailedToShow,
}
