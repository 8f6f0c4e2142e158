/*
 * Turns the portal's reports into preferences that the rest of the game polls, so most callbacks
 * need no particular scene. Rewards, sign-in, domain and the advert hold are all stored this way,
 * while language goes straight to the localization.
 */
namespace Halvorne.Pellit.Shell;

// What the web portal may call, by name, through the PortalBridge.
public sealed partial class GameManagerPortal
{
    const int MoneyReward = 0, ImmortalityReward = 1, EndlessAmmoReward = 2;

    /// <summary>The shop screen, in the scene that has one.</summary>
    public Weapon? Weapon;

    public bool advClosed;

    public void LanguageSDK(string lang)
    {
        Log.Note($"The portal reported its language: {lang}");
        Log.Note($"Основной Язык: {lang}");
        LogSystemLanguage();
        // Codes outside the list in SwitchLanguage mean English: "kk" gives Russian, "de" English.
        SwitchLanguage(lang);
    }

    public void DomenSDK(string tld)
    {
        Log.Note($"The portal reported its domain: {tld}");
        Preferences.SetText(PreferenceKeys.Domen, WebLink.DomainFamily(tld));
    }

    /// <summary>The player has signed in, under the name that the bridge put in <see cref="playerNameText"/>.</summary>
    public void SettingMame()
    {
        // Filled before it is stored, because UpdateText writes the stored name back to the label
        // every frame once the player is signed in.
        NameIfBlank(playerNameText);
        Preferences.Switch(PreferenceKeys.AuthSuccess, true);
        Preferences.SetText(PreferenceKeys.PlayerName, playerNameText.Text);
    }

    public void SettingData() => UpdateText();

    public void RewardGetting(int id)
    {
        switch (id)
        {
            // With a shop screen the payment goes through it; in any other scene the money is
            // added to the stored sum directly. An unknown id grants nothing.
            case MoneyReward when Weapon.Exists(): Weapon.Rewarded(); break;
            case MoneyReward: Preferences.Add(PreferenceKeys.AllMoney, Weapon.AdvertPay); break;
            case ImmortalityReward: Preferences.Switch(PreferenceKeys.Immortality, true); break;
            case EndlessAmmoReward: Preferences.Switch(PreferenceKeys.EndlessAmmo, true); break;
        }
    }

    /// <summary>
    /// While this is on, MusicVolume keeps time stopped and sound off, until RewardClose.
    /// </summary>
    public void RewardOpen() => Preferences.Switch(PreferenceKeys.Reward, true);

    public void RewardClose() => Preferences.Switch(PreferenceKeys.Reward, false);

    public void AdvClosed() => advClosed = true;

    public void ShortcutCreated() => Log.Note("События Ярлык добавлен, выдать награду!");

    public void ShortcutIsAllowed() { }

    public void CanReviewTrue() { }

    public void RewardGetting2() { }
}
