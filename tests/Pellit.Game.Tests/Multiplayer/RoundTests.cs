/*
 * Plays matches of several rounds and checks what carries over from one to the next: rounds won
 * and players' scores stay, while team scores, weapons and the fallen are set anew. Low targets
 * let a single kill end a round. WaitForRound and WaitForResults tell a break between rounds from
 * the end of the match, since Play again is offered only at the end. The survival tests cover
 * teams and a free for all.
 */
namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class RoundTests
{
    [Fact]
    public void A_series_for_score_is_won_by_rounds_and_arms_everyone_anew_for_each()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Team series", mode => (mode.targetPoints, mode.Rounds) = (80, 2));
        bob.Play.Wait(1);
        // Bob must lose his Pistol in round one, or finding it in his hands in round two would
        // prove nothing about the new arming.
        bob.Play.Tap(Key.G);
        ann.Play.WaitUntil(() => ann.CopyOf(bob)!.HeldWeapon?.Object.Name != "Pistol");
        bob.Draw("Rifle");
        bob.Kill(ann);
        tournament.WaitUntilAll(each => each.Sees("End of round 1\nStarting round 2..."));
        Assert.True(bob.Sees("VICTORY") && ann.Sees("DEFEAT") && !bob.Sees("Play again"));
        // The kill pays Bob 100, but his team's score stops at the target of 80.
        Assert.Equal(80, Math.Max(ann.Room.Scores.Red, ann.Room.Scores.Blue));

        tournament.WaitForRound();
        ann.Play.Wait(0.1f);
        Assert.True(ann.Sees("Round: 2/2 | 80 scores to win"));
        Assert.Equal(default, ann.Room.Scores);
        Assert.Equal(["Pistol", "Pistol"], new[] { bob.Hero, ann.CopyOf(bob)! }.Select(each => each.HeldWeapon?.Object.Name));
        ann.Kill(bob);

        tournament.WaitForResults();
        // Each side has won one of the two rounds, so the series is a draw.
        Assert.True(ann.Sees("DRAW") && bob.Sees("DRAW"));
        tournament.AssertAllCount("Ann 1/1 100 #0", "Bob 1/1 100 #0");
    }

    [Fact]
    public void A_joiner_whose_round_ends_during_the_wait_plays_in_the_next()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Team series", mode => mode.targetPoints = 80);
        // Wounding Bob beforehand lets a short attack finish him, so that the round ends while Cat
        // is still waiting to enter.
        ann.Attack(bob, until: () => ann.CopyOf(bob)!.PlayerHealth <= 50);
        var cat = tournament.Join("Cat");
        ann.Kill(bob);
        Assert.False(cat.IsPlaying);

        tournament.WaitUntilAll(each => each.Sees("07"), seconds: 30);
        tournament.WaitForRound();

        // Three characters on each client means that Cat has entered and that nobody has been left
        // over or doubled by the change of round.
        Assert.All([ann, bob, cat], each => Assert.Equal((2, 3), (each.Match.currentRound, each.World.FindAll<Controller>().Count)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_master_who_crashes_around_the_end_of_a_round_costs_neither_its_credit_nor_the_next_round(bool crashesBeforeTheEnd)
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Team series", mode => mode.targetPoints = 80);
        var cat = tournament.Join("Cat");
        tournament.WaitForRound();
        var foe = cat.Player.Team == bob.Player.Team ? ann : cat;

        // Crashing first makes Bob end the round as the new master. Crashing two seconds after the
        // end leaves him to start the next round from what Ann had already recorded.
        if (crashesBeforeTheEnd) tournament.Crash(ann);
        bob.Attack(foe, until: () => bob.Match.gameOver);
        bob.Play.Wait(2);
        if (!crashesBeforeTheEnd) tournament.Crash(ann);

        tournament.WaitUntilAll(each => each.Sees("07"), seconds: 30);
        tournament.WaitForRound();
        Assert.All([bob, cat], each =>
        {
            Assert.Equal((2, default), (each.Match.currentRound, each.Room.Scores));
            Assert.Equal(bob.Player.Team, each.Room.RoundsWon.Leader);
            // Exactly one round may be credited, which fails both if the credit is lost and if old
            // and new master each give it.
            Assert.Equal(1, each.Room.RoundsWon.Red + each.Room.RoundsWon.Blue);
        });
    }

    [Fact]
    public void In_team_survival_the_fallen_come_back_for_the_next_round()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Last team standing", mode => mode.Rounds = 2);
        ann.Kill(bob);
        ann.Play.Wait(0.1f);
        // The kill that decides the round slows time to half speed on both clients.
        Assert.Equal([0.5f, 0.5f], new[] { ann.World.Time.Scale, bob.World.Time.Scale });

        tournament.WaitForRound();
        // The second round shows no kills or deaths, though Ann keeps the 100 points earned in the
        // first.
        tournament.AssertAllCount("Ann 0/0 100 #0", "Bob 0/0 0 #1");
        ann.Kill(bob);

        tournament.WaitForResults();
        Assert.True(ann.Sees("VICTORY") && bob.Sees("DEFEAT"));
        Assert.Equal(2, bob.Room.RoundsWon.Red + bob.Room.RoundsWon.Blue);
    }

    [Fact]
    public void In_survival_for_all_the_first_to_fall_spectates_and_places_go_by_who_lasted()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Meet("Last of three");
        var cat = tournament.Join("Cat");
        tournament.WaitForRound();

        bob.Kill(ann);
        ann.Play.WaitUntil(() => ann.Sees("YOU ARE #3"));
        var firstView = ann.World.Graphics.MainCamera!.Object.Position;
        ann.Play.Click("Next camera");
        // The square's two spectator views stand at -15, -15 and 15, 15 at equal height, so they
        // are 30 times the root of 2 apart, or 42.43.
        Assert.Equal(42.43f, ann.World.Graphics.MainCamera!.Object.Position.DistanceTo(firstView), 0.01f);
        cat.Kill(bob);

        tournament.WaitForResults();
        // Bob and Cat both have 100 points, so only having lasted longer can put Cat first.
        tournament.AssertAllCount("Ann 0/1 0 #3", "Bob 1/1 100 #2", "Cat 1/0 100 #1");
        Assert.All([ann, bob, cat], each => Assert.Equal(
            ["Cat", "Bob", "Ann"], each.Screens.GameOverMenu.PodiumPlayers.Select(place => place.Nickname!.Text)));
    }
}
