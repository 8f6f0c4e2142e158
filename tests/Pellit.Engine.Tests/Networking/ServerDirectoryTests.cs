/*
 * Checks which server address a region is given, and how a world finds a room server on its own
 * machine or comes to host one itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Halvorne.Pellit.Engine.Tests.Networking;

public sealed class ServerDirectoryTests
{
    [Fact]
    public void A_region_has_its_own_server_or_else_the_common_one()
    {
        using var servers = ServerDirectory.From(new() { Server = "rooms.example.org", Regions = { ["jp"] = "10.0.0.2:9000" } });

        Assert.Equal(("10.0.0.2:9000", "rooms.example.org:7345"), ($"{servers.Reach("jp")}", $"{servers.Reach("eu")}"));
        Assert.Throws<InvalidDataException>(() => ServerDirectory.From(new() { Server = "no such:thing" }));
    }

    [Fact]
    public void With_no_address_a_game_uses_the_server_on_this_machine_and_hosts_one_when_that_has_gone()
    {
        // Port 0 lets the system choose a free port, which the world is then given as its
        // LocalPort.
        using var running = RoomServer.Start(new(IPAddress.Loopback, 0));
        using var world = new World { Network = { SteppedBy = new ManualClock(), Servers = new() { LocalPort = running.Address.Port } } };
        string probe = world.Network.ProbeUrl;
        Assert.Equal("Pellit room server\n", world.Network.FetchPage(probe));

        running.Dispose();
        Assert.Null(world.Network.FetchPage(probe));
        // The failed fetch just before is what makes the world host a server, so the same address
        // answers the second time.
        Assert.NotNull(world.Network.FetchPage(probe));
        // A port that can't be bound again shows that a server really listens there.
        Assert.Throws<SocketException>(() => RoomServer.Start(new(IPAddress.Loopback, running.Address.Port)));

        world.Network.Connect();
        Assert.True(SpinWait.SpinUntil(IsConnectedAfterAFrame, TimeSpan.FromSeconds(30)));

        bool IsConnectedAfterAFrame()
        {
            world.Step();
            return world.Network.Client.IsConnected;
        }
    }
}
