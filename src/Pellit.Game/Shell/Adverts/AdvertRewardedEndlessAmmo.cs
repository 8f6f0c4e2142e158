namespace Halvorne.Pellit.Shell;

/// <summary>The advert that gives endless ammunition for the next launch.</summary>
public sealed class AdvertRewardedEndlessAmmo : RewardedAdvertHost
{
    protected override void Grant() => Preferences.Switch(PreferenceKeys.EndlessAmmo, true);
}
