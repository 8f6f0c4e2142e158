namespace Halvorne.Pellit.Shell;

/// <summary>The advert that gives immortality for the next launch.</summary>
public sealed class AdvertRewardedImmortality : RewardedAdvertHost
{
    protected override void Grant() => Preferences.Switch(PreferenceKeys.Immortality, true);
}
