/*
 * Crashes the master during the countdown and checks, through the countdown kept in the room's
 * properties, that Bob takes it over and starts the match on time.
 */
using Halvorne.Pellit.Playtest.Online;

namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class MasterLossTests
{
    [Fact]
    public void When_the_master_vanishes_in_the_countdown_the_next_counts_on_within_four_seconds_and_starts_on_time()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Meet("Team series");
        bob.Play.WaitUntil(() => bob.Match.startMatchTimer is > 0 and < 10, seconds: 45);

        tournament.Crash(ann);
        const float InFlight = 0.2f;
        // Gives Ann's last update time to arrive, so that the next drop in the countdown is Bob's
        // own doing.
        bob.Play.Wait(InFlight);
        var stalled = Countdown(bob);
        var stall = bob.Play.WaitUntil(() => Countdown(bob) < stalled, seconds: 4.5f);
        var start = InFlight + stall + bob.Play.WaitUntil(() => bob.Match.GameStarted, seconds: 15);

        Assert.True(bob.Room.IsMaster);
        Assert.InRange(start, stalled, stalled + 1.5f);
    }

    static int Countdown(Contestant contestant) => contestant.Room.Properties[RoomKeys.Countdown].Int;
}
