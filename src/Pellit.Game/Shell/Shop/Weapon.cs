namespace Halvorne.Pellit.Shell;

/// <summary>The shop screen: a carousel of the eight weapons, which are bought in order.</summary>
public sealed class Weapon : Component
{
    public const int AdvertPay = 25;

    // The first two can be bought out of order.
    const int FirstOrderedItem = 2;

    /// <summary>Of each item, in the order in which they are bought.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 100, 200, 350, 500, 750, 1000, 2000];

    static readonly Phrase Purchased = ("Purchased", "Куплен"), Cost = ("Cost: ", "Стоимость: ");

    /// <summary>What is shown for each item, in the order of the inventory's slots.</summary>
    public SceneObject[] Prefabs_Weapons = [];

    public SceneObject buyBtn = null!;

    /// <summary>Takes the place of <see cref="buyBtn"/> when the money is there but the item before is not owned.</summary>
    public SceneObject noBuyBtn = null!;

    public int nowWeaponNumber, weaponCost;

    /// <summary>Where leaving the shop leads.</summary>
    public string SceneName = "";

    public Label allMoneyText = null!, weaponCostText = null!;

    GameManagerPortal? gameManagerPortal;

    int OwnedCount => Preferences.GetInt(PreferenceKeys.Weapon);

    public void Next() => Show(Prefabs_Weapons.Stepped(nowWeaponNumber, 1));

    public void Previous() => Show(Prefabs_Weapons.Stepped(nowWeaponNumber, -1));

    /// <summary>Trusts its button, which is shown only when the item can be bought.</summary>
    public void Buy()
    {
        Preferences.Add(PreferenceKeys.AllMoney, -weaponCost);
        UpdateText();
        if (nowWeaponNumber > 0) Preferences.SetInt(PreferenceKeys.Weapon, nowWeaponNumber + 1);
        Save();
        buyBtn.Active = false;
        weaponCostText.Say(Purchased);
    }

    /// <summary>Pays for an advert that was watched.</summary>
    public void Rewarded()
    {
        Preferences.Add(PreferenceKeys.AllMoney, AdvertPay);
        NowSkinCost(nowWeaponNumber);
        UpdateText();
        Save();
    }

    /// <summary>Saves, and leaves through the transition.</summary>
    public void Select()
    {
        if (SceneTransition.IsSwitchPending) return;

        Save();
        Leave(SceneTransition.SwitchToScene);
    }

    /// <summary>Leaves at once.</summary>
    public void Cancel()
    {
        if (!SceneTransition.IsSwitchPending) Leave(World.Scenes.Load);
    }

    /// <summary>Sets the price line and the two buttons for an item.</summary>
    public void NowSkinCost(int item)
    {
        if (item < 0 || item >= Prices.Count) return;

        weaponCost = Prices[item];
        bool isOwned = OwnedCount > item;
        bool isWithinReach = !isOwned && Preferences.GetInt(PreferenceKeys.AllMoney) >= weaponCost;
        bool isOutOfOrder = item >= FirstOrderedItem && OwnedCount < item;
        buyBtn.Active = isWithinReach && !isOutOfOrder;
        noBuyBtn.Active = isWithinReach && isOutOfOrder;

        if (isOwned) weaponCostText.Say(Purchased);
        else weaponCostText.Say(Cost, weaponCost, ShellTexts.Currency);
    }

    public void UpdateText() => allMoneyText.SayMoney();

    public void Save() => gameManagerPortal?.SaveToCloud();

    protected override void BeforeFirstFrame()
    {
        gameManagerPortal = GameManagerPortal.Instance;
        Preferences.StartAt(PreferenceKeys.Weapon, 1);
        Show(Math.Clamp(OwnedCount, 1, Prefabs_Weapons.Length) - 1);
    }

    void Show(int item)
    {
        nowWeaponNumber = item;
        Prefabs_Weapons.ShowOnly(item);
        NowSkinCost(item);
        UpdateText();
    }

    void Leave(Action<string> load)
    {
        Preferences.SetText(PreferenceKeys.SceneName, SceneName);
        load(SceneName);
        Time.Scale = 1;
    }
}
