using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// What the player chooses. Each choice is stored as it is made, for the match and for the next visit.
public sealed partial class Lobby
{
    public const string NextCharacter = "+", PreviousCharacter = "-";

    public int WeaponIndex, GameModeIndex, MapIndex, CharacterIndex, AvatarIndex;

    /// <summary>The maps of the chosen mode.</summary>
    public List<NetworkLevel> currentMaps = [];

    /// <summary>The loadout, as indices into <see cref="AllWeapons"/>.</summary>
    public List<int> selectedWeapons = [];

    /// <summary>The player's scores of all matches together.</summary>
    public int PlayerScore;

    // Where the chosen character and weapon are shown, how the character stands there, and the two models.
    public SceneObject? CharacterSpawnPoint, WeaponSpawnPoint;
    public AnimationGraph? characterAnimatorController;
    public SceneObject? CurrentCharacter, CurrentWeapon;

    GameMode ChosenMode => GameModes[GameModeIndex];

    string ChosenMapName => currentMaps.ElementAtOrDefault(MapIndex)?.Name ?? "";

    Texture? ChosenAvatar => DefaultAvatars.ElementAtOrDefault(AvatarIndex);

    public void SetName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Note("Player name is empty");
            return;
        }

        Client.Nickname = name;
        Preferences.SetText(PreferenceKeys.PlayerName, name);
    }

    public void SetPlayer(int index)
    {
        if (Characters.ElementAtOrDefault(index)?.Object is not { } template) return;

        CharacterIndex = index;
        Preferences.SetText(PreferenceKeys.CharacterPrefabName, template.Name);
        Preferences.SetInt(PreferenceKeys.CurrentCharacter, index);
        if (CharacterSpawnPoint is not { } stand) return;

        CurrentCharacter?.Destroy();
        CurrentCharacter = template.Copy(stand.Position, stand.Rotation);
        CurrentCharacter.Get<Animator>()?.Graph = characterAnimatorController;
    }

    public void ChangeCharacter(string direction)
    {
        var step = direction == NextCharacter ? 1 : -1;
        if (Characters.Count > 0) SetPlayer((CharacterIndex + step + Characters.Count) % Characters.Count);
    }

    public void SetMode(int index)
    {
        GameModeIndex = Store(PreferenceKeys.GameModeIndex, index, GameModes.Count);
        Mark(AllGameModesPlaceholders, GameModeIndex);
        Screens.MapsMenu.GameModesButtonText?.Text = $"Game Mode - {ChosenMode.Name}";

        currentMaps = MapsOf(ChosenMode);
        if (MapIndex >= currentMaps.Count) SetMap(0);
        UpdateMapsPlaceholders();
        SetMapIndicator(MapIndex);
        Screens.GameModesMenu.Info?.Text = Describe(ChosenMode);
    }

    public void SetMap(int index)
    {
        MapIndex = Store(PreferenceKeys.MapIndex, index, currentMaps.Count);
        SetMapIndicator(MapIndex);
    }

    public void SetMapIndicator(int index)
    {
        Mark(AllMapsPlaceholders, index);
        Screens.GameModesMenu.MapButtonText?.Text = $"Map - {ChosenMapName}";
    }

    public void SetWeapon(int index)
    {
        WeaponIndex = Store(PreferenceKeys.WeaponIndex, index, AllWeapons.Count);
        TintWeaponTiles();
        if (AllWeapons.ElementAtOrDefault(WeaponIndex)?.weapon is not { } weapon) return;

        Screens.LoadoutMenu.Info?.Text = Describe(weapon);
        if (WeaponSpawnPoint is not { } stand) return;

        CurrentWeapon?.Destroy();
        CurrentWeapon = weapon.Object.Copy(stand.Position, weapon.Object.Rotation);
        Exhibit(CurrentWeapon, stand.Position);
    }

    /// <summary>Adds the weapon on show to the loadout, or takes it out again.</summary>
    public void Equip()
    {
        if (!selectedWeapons.Remove(WeaponIndex)) selectedWeapons.Add(WeaponIndex);
        Mark(AllWeaponsPlaceholders, selectedWeapons);
        Preferences.SetText(PreferenceKeys.SelectedWeapons, string.Join(',', selectedWeapons));
    }

    public void SetEquippedWeapons()
    {
        var stored = Preferences.GetText(PreferenceKeys.SelectedWeapons);
        if (stored.Length == 0) return;

        selectedWeapons = ParseIndices(stored).FindAll(index => index < AllWeapons.Count);
        Mark(AllWeaponsPlaceholders, selectedWeapons);
    }

    public void SetAvatar(int index)
    {
        AvatarIndex = Store(PreferenceKeys.AvatarIndex, index, DefaultAvatars.Count);
        Mark(AllAvatarsPlaceholders, AvatarIndex);
    }

    /// <summary>Shows the player's score, and hands the match what each deed is worth.</summary>
    public void SetScore(int score)
    {
        PlayerScore = score;
        Screens.MainMenu.PlayerScore?.Text = $"Score: {score}";
        Preferences.SetInt(PreferenceKeys.NormKill, normKill);
        Preferences.SetInt(PreferenceKeys.Headshot, headshot);
        Preferences.SetInt(PreferenceKeys.ExplosionKill, explosionKill);
        Preferences.SetInt(PreferenceKeys.FireKill, fireKill);
        Preferences.SetInt(PreferenceKeys.MeleeKill, meleeKill);
        Preferences.SetInt(PreferenceKeys.KillAssist, killAssist);
        Preferences.SetInt(PreferenceKeys.CaptureAssist, capturePointAssist);
        Preferences.SetInt(PreferenceKeys.CapturePoint, capturePoint);
    }

    List<NetworkLevel> MapsOf(GameMode mode) => mode.mapsMethodOfUse == MethodOfUse.Specific ? mode.mapsForThisMode : allMaps;

    void RestoreNickname()
    {
        var field = Screens.MainMenu.Nickname;
        var name = field is null ? "" : Preferences.GetText(PreferenceKeys.PlayerName);
        field?.Text = name;
        Client.Nickname = name;
    }

    void RestoreChoices()
    {
        if (!Preferences.Has(PreferenceKeys.PlayerScore)) Preferences.SetInt(PreferenceKeys.PlayerScore, 0);

        SetPlayer(Preferences.GetInt(PreferenceKeys.CurrentCharacter));
        SetMode(Preferences.GetInt(PreferenceKeys.GameModeIndex));
        SetMap(Preferences.GetInt(PreferenceKeys.MapIndex));
        SetWeapon(Preferences.GetInt(PreferenceKeys.WeaponIndex));
        SetAvatar(Preferences.GetInt(PreferenceKeys.AvatarIndex));
        SetScore(Preferences.GetInt(PreferenceKeys.PlayerScore));
    }

    /// <summary>Stores a choice from a list of so many entries. One that the list does not have falls back on the first.</summary>
    int Store(string key, int index, int count)
    {
        if (index < 0 || index >= count) index = 0;
        Preferences.SetInt(key, index);
        return index;
    }

    // A weapon's origin is its grip, and left to itself it would drop to the floor.
    static void Exhibit(SceneObject weapon, Vector3 place)
    {
        weapon.Get<RigidBody>()?.IsKinematic = true;
        if (weapon.Get<BoxCollider>() is not { } box) return;

        // Halfway to a common size: a grenade is worth looking at, and a launcher is still the larger.
        weapon.LocalScale /= MathF.Sqrt(box.Size.Length());
        weapon.Position += place - weapon.PointToWorld(box.Centre);
    }
}
