using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Scripts;
using Halvorne.Pellit.Shell;
using Shop = Halvorne.Pellit.Shell.Weapon;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// What a player who has won every level before one owns on reaching it: the shop's weapons, bought in the only order that it sells
/// them in for as long as the money lasts, each with the rounds that it comes with, and the money that is left.
/// </summary>
/// <param name="Weapons">As the shop counts them, the starting two included.</param>
sealed record Savings(int Weapons, int Money)
{
    // The median kills of a run that gathers the kits of the second, fourth... level, with the starting weapons. From the tenth every
    // such level asks for as many kits against the same garrison, so the later ones are taken to be like it.
    static readonly int[] NewcomerKitKills = [0, 1, 3, 4, 5], MiddlingKitKills = [0, 4, 8, 15, 17];

    /// <summary>On reaching a level: a level of kills pays for those that it asks, and one of kits for the median kills there.</summary>
    public static Savings Before(int level, Skill skill)
    {
        var kitKills = skill == Skill.Newcomer ? NewcomerKitKills : MiddlingKitKills;
        var kills = Enumerable.Range(1, Math.Max(level - 1, 0)).Sum(won => EnemyCount.IsEven(won)
            ? kitKills[Math.Min(won / 2, kitKills.Length) - 1]
            : won * EnemyCount.KillsPerLevel);
        return Spend(kills * EnemyController.MoneyPerKill);
    }

    /// <summary>Buys the next weapon for as long as it is within reach.</summary>
    public static Savings Spend(int money)
    {
        var owned = GameManagerPortal.StartingWeapons;
        for (; owned < Shop.Prices.Count && money >= Shop.Prices[owned]; owned++) money -= Shop.Prices[owned];
        return new(owned, money);
    }

    /// <summary>Leaves the profile as the shop does.</summary>
    public void Keep(Preferences preferences)
    {
        preferences.SetInt(PreferenceKeys.Weapon, Weapons);
        preferences.SetInt(PreferenceKeys.AllMoney, Money);
    }

    public override string ToString() => $"{string.Join(", ", Arsenal.Shop.Take(Weapons).Select(weapon => weapon.Name))}; {Money}$ left";
}
