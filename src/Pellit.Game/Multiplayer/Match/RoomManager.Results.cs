/*
 * Chooses what the player sees after a round: the plain scoreboard without a target, a verdict for
 * teams, or a podium for single players. It reads the standings as they are when called, so
 * GameOver must have placed the survivors first.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The screen after a round.
public sealed partial class RoomManager
{
    GameOverMenu Results => Screens.GameOverMenu;

    public void ShowGameOverMenu()
    {
        if (!HasTarget)
        {
            UIHelper.Show(Results.PlayAgainButton, Results.ExitButton);
            ShowScoreboard(withButtons: false, withRoomName: false);
        }
        else if (useTeams)
        {
            ShowTeamResults();
        }
        else
        {
            ShowPodium();
        }
    }

    /// <summary>
    /// Before the last round the verdict is about the round alone, while the numbers are rounds
    /// won. If Blue takes round 2 of 3 to make it 1 to 1, Red reads "DEFEAT" beside 1 and 1. The
    /// last round judges the whole match.
    /// </summary>
    void ShowTeamResults()
    {
        var round = IsSurvival ? Room.Living : Room.Scores;
        var overall = roundsCount == 1 ? round : Room.RoundsWon;
        var winner = IsLastRound ? overall.Leader : round.Leader;

        Results.TeamsStatus?.Text = winner == Teams.Null ? "DRAW" : winner == OwnPlayer.Team ? "VICTORY" : "DEFEAT";
        Results.RoundStatusText?.Text = IsLastRound ? Blank : $"End of round {currentRound}\nStarting round {currentRound + 1}...";
        Write(Results.RedTeamScore, Results.BlueTeamScore, overall);
        Results.ActivateTeamsScreen(winner, OwnPlayer.Team, activeButtons: IsLastRound);
    }

    void ShowPodium()
    {
        var standings = Standings();
        Results.ActivateNotTeamsScreen();
        Results.NotTeamsStatus?.Text = $"YOU ARE #{(IsSurvival ? OwnPlace : standings.IndexOf(OwnPlayer) + 1)}";
        foreach (var (index, place) in Results.PodiumPlayers.Index())
        {
            if (standings.ElementAtOrDefault(index) is { } player)
            {
                ListRows.WritePlain(place.Nickname, player.Nickname);
                place.Score?.Text = player.Kills.ToText();
            }
            else
            {
                // With two players, the podium entries from the third on are hidden.
                UIHelper.Hide(place.MainObject);
            }
        }
    }
}
