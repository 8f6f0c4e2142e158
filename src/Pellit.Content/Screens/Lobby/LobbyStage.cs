using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>All that is seen of the lobby: its set, its camera and previews, its interface and its pictures.</summary>
public static class LobbyStage
{
    const float FieldOfView = 40;

    static readonly Lazy<Layout> Set = new(StagingPost.Build);
    static readonly Phrase RedName = ("Red team", "Красные"), BlueName = ("Blue team", "Синие");

    /// <summary>The pictures that a match asks for by name.</summary>
    public static IEnumerable<Texture> Resources => [.. Avatars.All, Emblems.RedShield, Emblems.BlueShield];

    /// <summary>Dresses a lobby that has its rules.</summary>
    /// <returns>The scene's roots, all but the lobby's own object.</returns>
    public static IEnumerable<SceneObject> For(Lobby lobby)
    {
        Present(lobby);
        FrameShots(lobby);

        // Over the camera that a previewed character brings along, which lasts a frame.
        lobby.DefaultCamera = new SceneObject("Camera") { new Camera { FieldOfView = FieldOfView, Depth = 10 }, new AudioListener() };
        lobby.CharacterSpawnPoint = new SceneObject("Character stand").At(Vector3.Up * StagingPost.PadHeight, new Vector3(0, 165, 0));
        lobby.WeaponSpawnPoint = new SceneObject("Weapon stand") { Position = StagingPost.WeaponDisplay };
        lobby.characterAnimatorController = Idling();
        return
        [
            .. Set.Value.Still(),
            lobby.DefaultCamera,
            lobby.CharacterSpawnPoint,
            lobby.WeaponSpawnPoint,
            Soundtrack(),
            HelpBoards.ForLobby(),
        ];
    }

    static void Present(Lobby lobby)
    {
        var language = World.Current.Interface.Language;
        lobby.UiManager = GameInterface.Template.Get<UIManager>();
        lobby.DefaultAvatars = [.. Avatars.All];
        (lobby.RedTeamName, lobby.RedTeamLogo) = (RedName.In(language), Emblems.RedShield);
        (lobby.BlueTeamName, lobby.BlueTeamLogo) = (BlueName.In(language), Emblems.BlueShield);

        lobby.showWeaponName = lobby.showWeaponDamage = lobby.showWeaponRateOfAttack = true;
        lobby.showWeaponAmmo = lobby.showWeaponScatter = lobby.showWeaponWeight = true;
        lobby.showModePlayers = lobby.showModeTimeLimit = lobby.showModeScoreLimit = true;
        lobby.showModeDescription = lobby.showModeRoundsCount = true;
    }

    // The camera swings about the origin on its way between these, so all are about as far from it.
    static void FrameShots(Lobby lobby)
    {
        // Left of and below the weapon, which then shows beside the list and over its figures.
        var beside = StagingPost.WeaponDisplay + new Vector3(0, -0.31f, -0.72f);
        lobby.MainMenuPositions = Shot(new(0, 1.2f, -4.2f), new(0, 1.02f, 0));
        lobby.CharacterPositions = Shot(new(0.5f, 1.1f, -3.5f), new(0, 0.98f, 0));
        lobby.LoadoutPositions = Shot(beside + new Vector3(2.2f, 0.1f, 0), beside);

        static NetworkHelper.CameraPosition Shot(Vector3 from, Vector3 at) =>
            new() { position = from, rotation = Quaternion.Facing(at - from) };
    }

    // The menus' music component would stop the game, and with it the connection's timers, whenever the window loses focus.
    static SceneObject Soundtrack() => new("Music")
    {
        new AudioSource
        {
            Clip = Music.Tracks[^1],
            Loops = true,
            PlaysWhenEnabled = true,
            Volume = World.Current.Preferences.GetFloat(PreferenceKeys.MusicVolume),
        },
    };

    static AnimationGraph Idling()
    {
        var graph = new AnimationGraph();
        graph.Layer().State(CharacterStates.MainIdle, Movements.Idle.ToClip("Idle"));
        return graph;
    }
}
