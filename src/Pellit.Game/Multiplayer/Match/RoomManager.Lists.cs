/*
 * Fills three displays of the players: the waiting list on the start menu, the scoreboard on the
 * pause menu, and the avatars on the HUD. Each is rebuilt by clearing it and adding every entry
 * again, so callers change leftPlayers and deadPlayers first and rebuild afterwards. The waiting
 * list is filled by delayed routines, the scoreboard at once. Avatars need the template that
 * GetPlayerPropertiesAndSetParameters makes, which also puts up the team logos.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The scoreboard, the list of waiting players and the avatars on the HUD.
public sealed partial class RoomManager
{
    // Gives a joiner's properties time to arrive.
    const float ListDelay = 1, PicturesDelay = 2;
    const float AvatarSide = 50;

    /// <summary>The template of the avatars on the HUD.</summary>
    public TextureImage? playerAvatarPlaceholder;

    public void RebuildScoreboard()
    {
        ClearPlayerList(onlyStartMenu: false);
        AddPlayersToList(onlyStartMenu: false);
    }

    public void RebuildIcons(IEnumerable<RoomPlayer> players)
    {
        ClearPlayersIcons();
        AddPlayersIcons(players);
    }

    /// <summary>
    /// The flag is not symmetrical. True touches only the waiting list, while false clears the
    /// waiting list and the scoreboard, yet AddPlayersToList then fills only the scoreboard. That
    /// leaves the waiting list empty once a round is running.
    /// </summary>
    void ClearPlayerList(bool onlyStartMenu)
    {
        ListRows.Clear(Screens.StartMenu.PlayersContent);
        if (onlyStartMenu) return;

        var board = Screens.PauseMenu;
        ListRows.Clear(ListRows.In(board.RedTeamScrollView), ListRows.In(board.BlueTeamScrollView), ListRows.In(board.NotTeamsScrollView));
    }

    void AddPlayersToList(bool onlyStartMenu)
    {
        if (!Client.IsInRoom) return;

        var board = Screens.PauseMenu;
        if (onlyStartMenu)
        {
            StartRoutine(InstantiateCharactersInfoTimeout());
        }
        else if (useTeams)
        {
            FillBoard(board.RedTeamScrollView, Room.Players.Of(Teams.Red), leftPlayers.Of(Teams.Red));
            FillBoard(board.BlueTeamScrollView, Room.Players.Of(Teams.Blue), leftPlayers.Of(Teams.Blue));
        }
        else
        {
            FillBoard(board.NotTeamsScrollView, Room.Players, leftPlayers);
        }
    }

    /// <summary>
    /// Leavers come after everyone present, whatever they scored. If ManagePlayers returns three
    /// players, the first leaver is ranked 4.
    /// </summary>
    void FillBoard(ScrollView? view, IReadOnlyList<RoomPlayer> present, List<RoomPlayer> gone) =>
        InstantiateCharactersInfo([.. ManagePlayers(present, IsSurvival), .. gone], ListRows.In(view), startMenu: false);

    /// <summary>
    /// The delay counts twice for a joiner: the list is cleared after 1 second, then
    /// AddPlayersToList starts a routine that waits 1 second more, so the rows appear about 2
    /// seconds after the arrival.
    /// </summary>
    Routine UpdatePlayerList()
    {
        yield return Wait.Seconds(ListDelay);
        ClearPlayerList(onlyStartMenu: true);
        AddPlayersToList(onlyStartMenu: true);
    }

    Routine InstantiateCharactersInfoTimeout()
    {
        yield return Wait.Seconds(ListDelay);

        // Cleared again, since another of these routines may have filled the list meanwhile.
        ClearPlayerList(onlyStartMenu: true);
        InstantiateCharactersInfo(Room.Players, Screens.StartMenu.PlayersContent, startMenu: true);
    }

    void InstantiateCharactersInfo(IReadOnlyList<RoomPlayer> players, SceneObject? parent, bool startMenu)
    {
        foreach (var (index, player) in players.Index())
        {
            // A player whose properties have not arrived gets no row until a later rebuild.
            if (!player.HasProperties || ListRows.Add(Screens.playerInfoPlaceholder, parent) is not { } row) continue;

            ListRows.WritePlain(row.Name, player.Nickname + StatusOf(player, startMenu) + EmptyLine);
            row.KD?.Text = startMenu ? Blank : $"{player.Kills} / {player.Deaths}";
            row.Rank?.Text = (index + 1).ToText();
            row.Score?.Text = startMenu ? Blank : player.Score.ToText();
            row.Icon?.Texture = player.Avatar;
            if (player.Nickname == OwnPlayer.Nickname) row.Get<Image>()?.Colour = row.HighlightedColor;
        }
    }

    /// <summary>
    /// The order of the cases matters. Having left outranks the other notes, and the first case
    /// keeps the waiting list bare during the warm-up, so "Loaded" and "Loading" appear only on the
    /// scoreboard, and only until the warm-up is over.
    /// </summary>
    string StatusOf(RoomPlayer player, bool startMenu) =>
        startMenu && !Room.IsWarmUpOver ? ""
        : leftPlayers.Contains(player) ? " - (Left)"
        : Room.IsWarmUpOver ? Blank
        : player.HasSpawned ? " - (Loaded)"
        : " - (Loading)";

    void ClearPlayersIcons() => ListRows.Clear(Hud.RedTeamPlayersList, Hud.BlueTeamPlayersList, Hud.PlayersList);

    void AddPlayersIcons(IEnumerable<RoomPlayer> playersList)
    {
        // Until the template exists, a rebuild only clears the icons; they appear with the next
        // rebuild after it is made.
        if (playerAvatarPlaceholder is not { } icon) return;

        if (useTeams)
        {
            AddTeam(Teams.Red, Hud.RedTeamPlayersList);
            AddTeam(Teams.Blue, Hud.BlueTeamPlayersList);
        }
        else
        {
            InstantiateIcons(playersList, leftPlayers, deadPlayers, Hud.PlayersList, icon);
        }

        // All three lists are narrowed to the team, so a leaver or a dead player is marked on the
        // right side.
        void AddTeam(Teams team, SceneObject? list) =>
            InstantiateIcons(playersList.Of(team), leftPlayers.Of(team), deadPlayers.Of(team), list, icon);
    }

    Routine GetPlayerPropertiesAndSetParameters()
    {
        yield return Wait.Seconds(PicturesDelay);

        playerAvatarPlaceholder = World.Add(new SceneObject("Avatar Placeholder")
        {
            new AnchoredRect { Size = new Vector2(AvatarSide), Yields = true },
            new TextureImage { Texture = OwnPlayer.Avatar, Fit = TextureFit.Contain },
            new Edging { Colour = Colour.Black },
        }).Get<TextureImage>();
        if (useTeams) ShowLogos();
    }

    /// <summary>
    /// The HUD shows the own team's logo, with Blue's for anyone not on Red, while the results
    /// screen gets both.
    /// </summary>
    void ShowLogos()
    {
        var red = World.Resource<Texture>(Preferences.GetText(PreferenceKeys.RedTeamLogo));
        var blue = World.Resource<Texture>(Preferences.GetText(PreferenceKeys.BlueTeamLogo));
        Hud.TeamImagePlaceholder?.Texture = OwnPlayer.Team == Teams.Red ? red : blue;
        Screens.GameOverMenu.RedTeamLogoPlaceholder?.Texture = red;
        Screens.GameOverMenu.BlueTeamLogoPlaceholder?.Texture = blue;
    }
}
