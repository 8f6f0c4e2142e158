/*
 * Plays matches decided by kills and checks what they pay, what the screens show and how they end.
 * The first test follows one match from warm-up through death, respawn and podium to the search
 * for the next, so each step relies on the state left by the one before. The second adds teams, an
 * assistant and a lossy line. The last calls the scoring directly, without a kill, to time the
 * popup.
 */
namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class KillMatchTests
{
    [Fact]
    public void A_free_for_all_goes_from_a_harmless_warm_up_to_the_podium_and_on_to_the_next_match()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Meet("Free for all", mode => mode.targetKills = 2);
        tournament.WaitUntilAll(each => each.Sees("Starting match..."));
        tournament.WaitUntilAll(each => each.Sees("Start in 9"));
        // Waits for spent ammunition instead of a wound, because shots in the warm-up must leave
        // Bob at 100.
        ann.Attack(bob, until: () => ann.Hero.HeldWeapon!.ActiveAttack.curAmmo <= 9);
        Assert.Equal(100, bob.Hero.PlayerHealth);

        tournament.WaitUntilAll(each => each.Sees("14"), seconds: 15);
        tournament.WaitUntilAll(each => each.Sees("Go!"), seconds: 15);
        tournament.WaitForRound();
        ann.Kill(bob);
        Assert.True(ann.Sees("+ 100 (Normal Kill)") && ann.Sees("2 kills to win"));
        foreach (var each in new[] { ann, bob })
        {
            // Single also fails on a second row, so the kill must be reported exactly once to
            // killer and victim alike.
            var row = Assert.Single(each.Screens.MatchStats.KillStatsContent!.Children).Require<UIPlaceholder>();
            Assert.Equal(("Ann", "Bob"), (row.KillerName!.Text, row.VictimName!.Text));
        }

        var corpse = ann.CopyOf(bob)!;
        // Hits on the corpse still lower its health on Ann's side. They must not pay again, which
        // the final count of 2 kills and 200 points confirms.
        var healthAtDeath = corpse.PlayerHealth;
        ann.Attack(bob, until: () => corpse.PlayerHealth < healthAtDeath);

        // The respawn screen takes the place of an open pause screen, and the next press opens that again.
        bob.Play.Tap(Key.Escape);
        Assert.True(bob.Sees("1 / 0") && bob.Sees("0 / 1"));
        bob.Play.WaitUntil(() => bob.Sees("Start in 04 sec..."));
        bob.Play.Click("Respawn");
        tournament.WaitForRound();
        bob.Play.Tap(Key.Escape);
        bob.Play.Click("Resume");
        Assert.Equal(100, ann.CopyOf(bob)!.PlayerHealth);

        ann.Kill(bob);
        tournament.WaitForResults();
        // Both hold place 1 here although the screens rank them first and second, so the rank on
        // screen cannot come from the place alone.
        tournament.AssertAllCount("Ann 2/0 200 #1", "Bob 0/2 0 #1");
        Assert.True(ann.Sees("YOU ARE #1") && bob.Sees("YOU ARE #2"));

        var firstRoom = ann.Room.Name;
        bob.Play.Click("Leave match");
        ann.Play.Click("Play again");
        tournament.WaitUntilAll(each => each.IsInLobby);
        Assert.True(ann.Sees("Score: 200"));
        ann.Play.WaitUntil(() => ann.Sees("Finding 1 players..."));
        Assert.NotEqual(firstRoom, ann.Room.Name);
    }

    [Fact]
    public void A_team_battle_over_a_lossy_line_pays_the_assistant_and_ends_alike_for_all()
    {
        using var tournament = new Tournament(isLossy: true);
        var (ann, bob) = tournament.Begin("Team battle", mode => mode.targetKills = 2);
        var cat = tournament.Join("Cat");
        tournament.WaitForRound();
        // Cat may land on either team, so the roles are worked out from hers and the expected
        // counts below depend on them.
        var (mate, foe) = cat.Player.Team == ann.Player.Team ? (ann, bob) : (bob, ann);
        cat.WalkTo(new Vector3(0, 0, 6));

        // Cat's shots at her own mate must do no harm. The mate's health is checked only after the
        // foe's wound has reached Cat, which leaves a wrongly sent hit time to show.
        cat.Attack(mate, until: () => cat.Hero.HeldWeapon!.ActiveAttack.curAmmo <= 10);
        mate.Attack(foe, until: () => mate.CopyOf(foe)!.PlayerHealth < 100);
        cat.Play.WaitUntil(() => cat.CopyOf(foe)!.PlayerHealth < 100);
        Assert.Equal(100, mate.Hero.PlayerHealth);
        cat.Kill(foe);
        mate.Play.WaitUntil(() => mate.Sees("+ 50 (Kill Assistant)"), seconds: 1);
        cat.Draw("Rifle");
        cat.Kill(foe);

        tournament.WaitForResults();
        Assert.True(cat.Sees("VICTORY") && mate.Sees("VICTORY") && foe.Sees("DEFEAT"));
        // Cat has two kills at 100 each. The mate has the 50 for helping with the first kill only,
        // as the second was Cat's alone.
        tournament.AssertAllCount(
            mate == ann ? "Ann 0/0 50 #0" : "Ann 0/2 0 #0", mate == bob ? "Bob 0/0 50 #0" : "Bob 0/2 0 #0", "Cat 2/0 200 #0");
    }

    [Fact]
    public void A_second_score_within_the_popups_four_seconds_keeps_it_up_for_four_more()
    {
        using var tournament = new Tournament();
        var (ann, _) = tournament.Begin("Free for all");
        var scoring = ann.Hero.CharacterSync!;

        scoring.AddScore(100, KillKinds.Bullet);
        ann.Play.Wait(3);
        scoring.AddScore(150, KillKinds.Headshot);
        // This is 6.5 seconds after the first score but 3.5 after the second. A popup still timed
        // from the first would have gone at 4, and the further 0.6 seconds take the second past
        // its own four.
        ann.Play.Wait(3.5f);
        Assert.True(ann.Sees("+ 150 (Headshot)"));

        ann.Play.Wait(0.6f);
        Assert.False(ann.Sees("+ 150 (Headshot)"));
    }
}
