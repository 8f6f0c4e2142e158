/*
 * Plays the capture modes with several clients on one server and checks that zone owners, scores
 * and the hard point agree between them. Begin shortens the rules in Ann's lobby before her room
 * is created from them, so she starts as master and the others join her. Heroes then walk onto
 * zones, and the checks compare what the clients report.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class CaptureMatchTests
{
    [Fact]
    public void Three_points_go_on_scoring_to_the_end_after_the_master_has_crashed()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Three points", mode => mode.targetPoints = 20);
        var cat = tournament.Join("Cat");
        var team = bob.Player.Team;

        bob.WalkTo(bob.Match.A_Point!.Object.Position, until: () => bob.Player.Properties[ZoneKeys.A.Presence].Bool);
        var seconds = bob.Play.WaitUntil(() => bob.Room.OwnerOf(ZoneKeys.A) == team, seconds: 11);
        Assert.Equal(10, seconds, 0.1f);
        Assert.True(bob.Sees("+ 150 (Capture)"));
        bob.Play.Wait(0.5f);
        Assert.All([ann, bob, cat], each => Assert.Equal(team == Teams.Red ? Colour.Red : Colour.Blue, each.Match.A_Point!.image!.Colour));

        tournament.Crash(ann);
        // A crash sends the server no word, so Bob can take over only once Ann's silence is
        // noticed and her copy goes.
        tournament.WaitUntilAll(each => each.CopyOf(ann) is null, seconds: 12);
        Assert.True(bob.Room.IsMaster);

        tournament.WaitForResults(seconds: 40);
        // Bob keeps just the 150 for the capture while the match runs on to its target of 20, so
        // holding a zone adds nothing to a player's own score.
        tournament.AssertAllCount("Bob 0/0 150 #0", "Cat 0/0 0 #0");
        Assert.True(bob.Sees("VICTORY") && cat.Sees(cat.Player.Team == team ? "VICTORY" : "DEFEAT"));
        // Ann must be taken off her team's count as well, or the sum would be 3.
        Assert.Equal(2, cat.Room.Properties[RoomKeys.RedPlayers].Int + cat.Room.Properties[RoomKeys.BluePlayers].Int);
    }

    [Fact]
    public void The_hard_point_is_lost_when_contested_and_moves_on_by_the_masters_clock_alone()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Hard point", mode => (mode.captureImmediately, mode.hardPointTimeout) = (true, 20));
        var first = ann.Match.CurrentHardPoint!.Object.Position;

        bob.WalkTo(first, until: () => ann.Room.OwnerOf(ZoneKeys.HardPoint) == bob.Player.Team);
        ann.WalkTo(first, until: () => bob.Room.OwnerOf(ZoneKeys.HardPoint) == Teams.Null);

        // Paid once, although Bob's own write of the owner reached the master before the master had seen him capture.
        tournament.AssertAllCount("Ann 0/0 0 #0", "Bob 0/0 150 #0");

        var cat = tournament.Join("Cat");
        tournament.WaitUntilAll(each => each.Match.hardPointIndex == 1, seconds: 20);
        Assert.All([ann, bob, cat], each =>
        {
            Assert.Equal([false, true, false], each.Match.HardPoints.Select(point => point!.Object.Active));
            Assert.Equal(20, each.Match.changeHardPointTimer, 0.1f);
        });
    }
}
