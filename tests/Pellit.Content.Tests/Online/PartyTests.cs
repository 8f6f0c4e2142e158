/*
 * Plays the same online session twice over a network that loses packets, and expects equal traces.
 * Each trace holds how long four waits took and how many packets were lost, so a party must start
 * from nothing in each run.
 */
using Halvorne.Pellit.Playtest.Online;

namespace Halvorne.Pellit.Content.Tests.Online;

public sealed class PartyTests
{
    [Fact]
    public void A_lossy_run_of_several_games_repeats_to_the_frame() => Assert.Equal(TraceOfOneRun(), TraceOfOneRun());

    static float[] TraceOfOneRun()
    {
        using var party = new Party(isLossy: true);
        var options = new PlayOptions { Game = new() { FirstScene = "Empty", Scenes = [new("Empty", () => [])] } };
        var (first, second) = (party.Start(options: options), party.Start(options: options));
        var (ann, bob) = (first.World.Network, second.World.Network);
        Assert.NotNull(ann.FetchPage(ann.ProbeUrl));

        ann.Connect();
        bob.Connect();
        float connecting = first.WaitUntil(() => ann.Client.IsConnected && bob.Client.IsConnected);
        ann.Client.CreateRoom("room", new());
        float creating = first.WaitUntil(() => ann.Client.IsInRoom);
        bob.Client.JoinRoom("room");
        float joining = second.WaitUntil(() => bob.Client.IsInRoom);
        // These frames change a property each time, which gives the network traffic to lose before
        // the crash.
        for (int frame = 0; frame < 200; frame++)
        {
            ann.Room.OwnPlayer.Properties["frame"] = frame;
            first.Step();
        }

        party.Crash(first);
        // Waits on the second game, as the first has just crashed.
        float timingOut = second.WaitUntil(() => bob.Room.IsMaster, seconds: 15);
        return [connecting, creating, joining, timingOut, party.Network.Proxy!.LostCount];
    }
}
