using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// A running round: what the HUD says of it, and what ends it.
public sealed partial class RoomManager
{
    const string Blank = " ";

    /// <summary>The shared clock's time at the start of the round, once it is known.</summary>
    public double? startTime;
    public double pastMatchTime, leftMatchTime;

    // The backgrounds of the two lines of the standings, while they are not the player's own.
    Colour curFirstPlaceBackgroundColor, curPlayerBackgroundColor;

    /// <summary>What a player has toward the target, without teams.</summary>
    int ScoreOf(RoomPlayer player) => MatchTarget == MatchTarget.Kills ? player.Kills : player.Score;

    /// <summary>The players of a match without teams, the best first.</summary>
    List<RoomPlayer> Standings() => MatchTarget switch
    {
        MatchTarget.Survive => [.. deadPlayers.OrderBy(player => player.Place)],
        MatchTarget.Kills => ManagePlayers(Room.Players, isSurvive: false),
        _ => [.. Room.Players.OrderByDescending(ScoreOf)],
    };

    bool IsRoundWon() => (MatchTarget, useTeams) switch
    {
        (MatchTarget.WithoutTarget, _) => false,
        (MatchTarget.Survive, true) => Room.Living is { Red: 0 } or { Blue: 0 },
        (MatchTarget.Survive, false) => LivePlayerCount(Room.Players) <= 1,
        (_, true) => Math.Max(Room.Scores.Red, Room.Scores.Blue) >= TargetScore,
        (_, false) => Room.Players.Any(player => ScoreOf(player) >= TargetScore),
    };

    // The start time is written together with the running flag, so it is the current round's exactly while that is set.
    void ReadStartTime()
    {
        if (Room.IsRoundRunning) startTime ??= Room.Properties[RoomKeys.StartTime].Double;
    }

    void RunRoundTimer()
    {
        if (!useMatchTime) UIHelper.Hide(Hud.MatchTimer);
        if (!useMatchTime || gameOver) return;

        ReadStartTime();
        if (startTime is not { } start) return;

        pastMatchTime = Client.SharedTime - start;
        leftMatchTime = TimeForMatch - pastMatchTime;
        Hud.MatchTimer?.Text = $"Time left: {FormatTime(leftMatchTime)}";
        if (leftMatchTime < 0) GameOver();
    }

    void ShowMatchHud()
    {
        var layout = IsSurvival ? MatchStats.Survival : MatchStats.Normal;
        if (useTeams) Hud.ActivateTeamScreen(layout);
        else Hud.ActivateNotTeamScreen(layout);
    }

    void ShowTarget()
    {
        ShowRoundsWon();
        if (!HasTarget) return;

        var goal = MatchTarget switch
        {
            MatchTarget.Survive => "Kill everyone to win",
            MatchTarget.Kills => $"{TargetScore} kills to win",
            _ => $"{TargetScore} scores to win",
        };
        Hud.TargetText?.Text = roundsCount == 1 ? goal : $"Round: {currentRound}/{roundsCount} | {goal}";
    }

    void ShowRoundsWon()
    {
        if (roundsCount != 1) Write(Screens.PauseMenu.RedTeamTotalWins, Screens.PauseMenu.BlueTeamTotalWins, Room.RoundsWon, "ROUNDS WON ");
    }

    void ShowScores()
    {
        if (IsSurvival) return;

        if (useTeams) Write(Hud.RedTeamMatchStats, Hud.BlueTeamMatchStats, Room.Scores);
        if (!HasTarget) return;

        if (useTeams) Write(Screens.PauseMenu.RedTeamScore, Screens.PauseMenu.BlueTeamScore, Room.Scores);
        else ShowStandings();
    }

    // The second line is the player's own, or the runner-up's while the player leads.
    void ShowStandings()
    {
        var standings = Standings();
        var place = standings.IndexOf(OwnPlayer) + 1;
        var (leads, secondLine) = (place == 1, Math.Max(place, 2));

        Hud.CurrentPlaceText?.Text = place.ToText();
        Hud.FirstPlaceStats?.Text = LineOf(1);
        if (standings.Count >= secondLine) Hud.PlayerStats?.Text = LineOf(secondLine);
        Hud.FirstPlaceStatsBackground?.Colour = leads ? Hud.PlayerStatsHighlight : curFirstPlaceBackgroundColor;
        Hud.PlayerStatsBackground?.Colour = leads ? curPlayerBackgroundColor : Hud.PlayerStatsHighlight;

        string LineOf(int rank) => $"#{rank} - {(standings[rank - 1].HasProperties ? ScoreOf(standings[rank - 1]) : "")}";
    }

    static void Write(Label? red, Label? blue, Tally tally, string prefix = "")
    {
        red?.Text = $"{prefix}{tally.Red}";
        blue?.Text = $"{prefix}{tally.Blue}";
    }
}
