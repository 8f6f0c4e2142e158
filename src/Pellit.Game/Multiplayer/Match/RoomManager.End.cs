/*
 * Takes a match from the end of a round to the next round or back to the lobby. GameOver ends the
 * round on this client, and the master also closes it in the room's properties and credits the
 * winner. GameOverTimeout then plays slow motion, waits until the room shows the round as closed,
 * and brings up the results. After that, EndMatch settles the last round, while StartNewRound
 * leads into another. Clients keep in step through the running flag and Room.Round.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The end of a round, the next one, and leaving.
public sealed partial class RoomManager
{
    const float SlowMotionScale = 0.5f, SlowMotionSeconds = 2;
    const float ResultsSeconds = 5;

    // Lets every player's reset reach the others before it is read.
    const float ResetSeconds = 1;
    const int LobbyScene = 0;

    /// <summary>The round has ended on this client.</summary>
    public bool gameOver;

    /// <summary>Those who are out of the round, and those who have left a match of survival, each in the order of their going.</summary>
    public List<RoomPlayer> deadPlayers = [], leftPlayers = [];

    bool IsLastRound => currentRound >= roundsCount;

    public void LeaveMatch()
    {
        if (Player.Exists()) DestroyCamera();
        DestroyCharacter();
        StopRoutines();
        Client.LeaveRoom();
    }

    /// <summary>Leaves, and has the lobby look for another match.</summary>
    public void PlayAgain()
    {
        Preferences.SetInt(PreferenceKeys.LaunchAgain, 1);
        LeaveMatch();
    }

    public override void OnRoomLeft()
    {
        // LeaveMatch stops GameOverTimeout, so whoever leaves during the slow motion would
        // otherwise take the half speed into the lobby.
        Time.Scale = 1;
        World.Scenes.Load(LobbyScene);
    }

    public override void OnPlayerArrived(RoomPlayer player) => StartRoutine(UpdatePlayerList());

    public override void OnPlayerLeft(RoomPlayer player)
    {
        // Only the master counts, or one leaver would cost the team a player for each client.
        if (Room.IsMaster) CalculatePlayersCount(player);
        if (IsSurvival) leftPlayers.Add(player);

        ClearPlayerList(onlyStartMenu: !Room.IsRoundRunning);
        AddPlayersToList(onlyStartMenu: !Room.IsRoundRunning);
        RebuildIcons(Room.Players);
        if (Get<PickUpManager>() is not { } pickUps) return;

        pickUps.StopRoutine(nameof(pickUps.ResetMinimapTimeout));
        pickUps.StartRoutine(pickUps.ResetMinimapTimeout(), nameof(pickUps.ResetMinimapTimeout));
    }

    void CalculatePlayersCount(RoomPlayer leaver) => Room.AddPlayers(leaver.Team, -1);

    void GameOver()
    {
        if (Room.IsMaster) CloseRound();
        if (!useTeams) PlaceSurvivorsFirst();
        ShowRoundsWon();
        (gameOver, GameStarted) = (true, false);
        StartRoutine(GameOverTimeout());
    }

    void CloseRound()
    {
        Room.Properties[RoomKeys.IsRunning] = false;
        CloseRoom();
        CreditRound();
    }

    /// <summary>
    /// With a target, Red is tested first and the winner's score is cut to the target, so 52 of 50
    /// is written as 50. If neither side is there, as when time runs out, the leader on score gets
    /// the round.
    /// </summary>
    void CreditRound()
    {
        var scores = Room.Scores;
        if (IsSurvival) Room.AddRoundWon(Room.Living.Leader);
        else if (HasTarget && scores.Red >= TargetScore) WinAtTarget(RoomKeys.RedScore, Teams.Red);
        else if (HasTarget && scores.Blue >= TargetScore) WinAtTarget(RoomKeys.BlueScore, Teams.Blue);
        else Room.AddRoundWon(scores.Leader);

        void WinAtTarget(string scoreKey, Teams team)
        {
            Room.Properties[scoreKey] = TargetScore;
            Room.AddRoundWon(team);
        }
    }

    /// <summary>
    /// In survival Standings is built from deadPlayers alone, so those still alive must join it or
    /// the podium would miss them.
    /// </summary>
    void PlaceSurvivorsFirst()
    {
        foreach (var survivor in Room.Players.Except(deadPlayers).ToList())
        {
            survivor.Properties[PlayerKeys.Place] = 1;
            deadPlayers.Add(survivor);
        }
    }

    Routine GameOverTimeout()
    {
        canPause = false;
        HideScreens();
        HideCharacterHud();
        Time.Scale = SlowMotionScale;
        yield return Wait.Seconds(SlowMotionSeconds);

        // A master who has crashed takes seconds to time out, and what it left unwritten falls to the next.
        while (Room.IsRoundRunning && Room.Round == currentRound)
        {
            if (Room.IsMaster) CloseRound();
            yield return Wait.Frame;
        }

        Time.Scale = 1;
        // No yield follows, so the rest runs in one go. Routines for the next round must be
        // started after this line, or they would be stopped too.
        StopRoutines();
        Input.Cursor.Visible = true;
        Input.Cursor.Mode = CursorMode.Free;
        ShowTouchControls(false);
        controller.OrNull()?.isPause = true;

        if (IsLastRound) EndMatch();
        else ReplaceLostCharacter();

        HideScreens();
        // The routine waits before it raises currentRound, so the results below still name the
        // round that has ended.
        if (!IsLastRound) StartRoutine(StartNewRound());
        ShowGameOverMenu();
    }

    void EndMatch()
    {
        UIHelper.Hide(currentUIManager.CharacterUI.bloodSplatter);
        DestroyCamera();
        DestroyCharacter();
        Preferences.SetInt(PreferenceKeys.PlayerScore, Preferences.GetInt(PreferenceKeys.PlayerScore) + OwnPlayer.Score);
    }

    /// <summary>
    /// Each client raises its own currentRound, and whoever is master writes the new round until
    /// Room.Round catches up. The start time must go back to null, since ReadStartTime fills it
    /// only then, and the last round's time would end the new one early.
    /// </summary>
    Routine StartNewRound()
    {
        yield return Wait.Seconds(ResultsSeconds);

        currentRound++;
        while (Room.Round < currentRound)
        {
            if (Room.IsMaster) Room.Properties.Set(MatchRoom.NewRound(currentRound));
            yield return Wait.Frame;
        }

        if (IsSurvival) OwnPlayer.Properties.Set((PlayerKeys.Kills, 0), (PlayerKeys.Deaths, 0));
        yield return Wait.Seconds(ResetSeconds);

        ManagePointUI(zones, Room);
        deadPlayers.Clear();
        RebuildIcons(Room.Players);
        (pastMatchTime, leftMatchTime, startTime) = (0, 0, null);
        LaunchGame();
        currentUIManager.ResetMinimap();
    }
}
