namespace Halvorne.Pellit.Shell;

/// <summary>The kinds of advert. The settings hold each one's unit under its name in lower case.</summary>
public enum AdvertPlacement
{
    Interstitial,
    Rewarded,
}
