namespace Halvorne.Pellit.Scripts;

/// <summary>Every key of the preference store. A key holds an integer unless noted; a missing one reads as 0 or empty.</summary>
public static class PreferenceKeys
{
    // Level progress and goal
    public const string Level = "Level";
    public const string LevelMode = "LevelMode";
    public const string NeedKill = "needKill";
    public const string NeedPickup = "needPickup";
    public const string CountEnemyKill = "countEnemyKill";
    public const string CountEnemyKillAll = "countEnemyKillAll";
    public const string CountPickup = "countPickup";
    public const string KillTotal = "KillTotal";
    public const string Score = "Score";
    public const string WeaponAmmoBar = "WeaponAmmoBar"; // float

    // Economy and shop
    public const string AllMoney = "AllMoney";
    public const string Weapon = "Weapon";

    // Bonuses, adverts and consent; 1 means on
    public const string Immortality = "Immortality";
    public const string EndlessAmmo = "EndlessAmmo";
    public const string Reward = "Reward";
    public const string Accept = "Accept";

    // Hand-over between scenes
    public const string LevelStart = "LevelStart";
    public const string SceneName = "SceneName"; // text
    public const string Win = "Win"; // text

    // Settings
    public const string Language = "Language"; // text
    public const string LanguageStart = "LanguageStart";
    public const string MusicVolume = "musicVolume"; // float
    public const string MusicVolumeAudioListener = "musicVolumeAudioListener"; // float
    public const string TimeScale = "timeScale";
    public const string GraphicIndex = "GraphicIndex";
    public const string ShowMenu = "ShowMenu";
    public const string ShowMultiplayerMenu = "ShowMultiplayerMenu";

    // Web portal
    public const string AuthSuccess = "AuthSuccess";
    public const string PlayerName = "PlayerName"; // text
    public const string Domen = "Domen"; // text

    // Cosmetic picker
    public const string NumberRacerHat = "numberRacerHat";
    public const string NumberCar = "numberCar";
    public const string NumberRoadsterMaterial = "numberRoadsterMaterial";
    public const string NumberBodyMaterial = "numberSK_LORRI_BODYMaterial";
    public const string NumberHeadMaterial = "numberSK_LORRI_HEADMaterial";

    // Lobby choices
    public const string CurrentCharacter = "CurrentCharacter";
    public const string CharacterPrefabName = "CharacterPrefabName"; // text
    public const string GameModeIndex = "GameModeIndex";
    public const string MapIndex = "MapIndex";
    public const string WeaponIndex = "WeaponIndex";
    public const string AvatarIndex = "AvatarIndex";
    public const string PlayerScore = "PlayerScore";
    public const string SelectedWeapons = "SelectedWeapons"; // text
    public const string LaunchAgain = "LaunchAgain";
    public const string RedTeamName = "RedTeamName"; // text
    public const string BlueTeamName = "BlueTeamName"; // text
    public const string RedTeamLogo = "RedTeamLogo"; // text
    public const string BlueTeamLogo = "BlueTeamLogo"; // text

    // What each deed scores in a match, written by the lobby
    public const string NormKill = "NormKill";
    public const string Headshot = "Headshot";
    public const string ExplosionKill = "ExplosionKill";
    public const string FireKill = "FireKill";
    public const string MeleeKill = "MeleeKill";
    public const string KillAssist = "KillAssist";
    public const string CapturePoint = "CapturePoint";
    public const string CaptureAssist = "CaptureAssist";
}
