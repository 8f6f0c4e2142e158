namespace Halvorne.Pellit.Shell;

/// <summary>The advert that pays money, through the shop screen.</summary>
public sealed class AdvertRewarded : RewardedAdvertHost
{
    public Weapon Weapon = null!;

    protected override void Grant() => Weapon.Rewarded();
}
