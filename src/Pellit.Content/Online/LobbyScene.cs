using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Online;

/// <summary>The lobby: what it offers, and what each deed in a match is worth.</summary>
public static class LobbyScene
{
    public const string Name = "Lobby";

    static readonly Weapon[] FirstLoadout = [Arsenal.Knife, Arsenal.Pistol, Arsenal.Shotgun, Arsenal.Rifle, Grenade.Fused];

    /// <summary>It must come first among the game's scenes, because leaving a match loads scene 0.</summary>
    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>What a match asks for by name: the characters, the avatars and the teams' logos.</summary>
    public static Dictionary<string, IAsset> Resources => new(
    [
        .. Contenders.All.Select(contender => KeyValuePair.Create(contender.Name, (IAsset)contender.Template)),
        .. LobbyStage.Resources.Select(picture => KeyValuePair.Create(picture.Name, (IAsset)picture)),
    ]);

    static IEnumerable<SceneObject> Build()
    {
        SeedLoadout(World.Current.Preferences);
        var lobby = new Lobby
        {
            projectSettings = GameSettings.Current,
            checkConnectionServer = World.Current.Network.ProbeUrl,
            GameModes = GameModes.Build(),
            allMaps = [.. MatchScene.All.Select(map => map.Level)],
            AllWeapons = Arsenal.MatchLoadout(Arsenal.All),
            Characters = [.. Contenders.All.Select(contender => contender.Template.Get<Controller>())],
            normKill = 100,
            fireKill = 100,
            explosionKill = 80,
            headshot = 150,
            meleeKill = 150,
            killAssist = 50,
            capturePoint = 150,
            capturePointAssist = 100,
        };
        return [.. LobbyStage.For(lobby), new SceneObject(Name) { lobby }, Curtain.Build()];
    }

    // In the preferences and not on the lobby, for it is the stored loadout that other clients arm this player's copies with.
    static void SeedLoadout(Preferences preferences)
    {
        if (preferences.Has(PreferenceKeys.SelectedWeapons)) return;

        var indices = Arsenal.All.Index().Where(entry => FirstLoadout.Contains(entry.Item)).Select(entry => entry.Index);
        preferences.SetText(PreferenceKeys.SelectedWeapons, string.Join(',', indices));
    }
}
