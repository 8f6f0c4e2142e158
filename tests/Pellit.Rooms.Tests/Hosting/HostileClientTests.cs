using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

public sealed class HostileClientTests
{
    const int VictimsView = 100_001;

    readonly ManualClock clock = new();
    readonly RoomService service;
    readonly FakePeer victim;

    public HostileClientTests()
    {
        service = new(clock, _ => { });
        victim = new(service, new Request.Create("room", TestTable.Setup, null), Instantiate(VictimsView));
    }

    [Fact]
    public void Random_truncated_and_mutated_packets_harm_nobody_else()
    {
        var random = new Random(1);
        var watcher = new FakePeer(service, new Request.JoinLobby());
        var (attacker, expulsions) = (Intruder(), 0);
        for (int i = 0; i < 20_000; i++)
        {
            var ownView = ViewIds.FirstOf(attacker.Notices.OfType<Notice.Entered>().LastOrDefault()?.OwnNumber ?? 0);
            var packet = Damage(FakePeer.Encode(random.GetItems(Samples(ownView), 3)), random);
            PacketReader.ReadAll(packet, Notice.Read);
            attacker.Tell(packet);
            clock.Advance(0.1);
            if (attacker.CloseReason is not null) (attacker, expulsions) = (Intruder(), expulsions + 1);
        }

        Assert.InRange(expulsions, 2_000, 18_000);
        Assert.Equal((null, null), (victim.CloseReason, watcher.CloseReason));
        var joiner = Intruder();
        Assert.Equal(3, joiner.Notices.OfType<Notice.Entered>().Single().Properties["map"].Int);
        Assert.Contains(joiner.Notices, notice => notice is Notice.Instantiated { Spawn.ViewId: VictimsView });
    }

    [Fact]
    public void Forged_and_reused_views_are_dropped_without_a_disconnection()
    {
        var forger = Intruder();
        forger.Tell(Instantiate(200_001), new Request.Destroy(200_001));
        victim.Notices.Clear();

        forger.Tell(Instantiate(200_001), Instantiate(VictimsView + 1), new Request.Destroy(VictimsView), Stream(VictimsView));

        Assert.Empty(victim.Notices);
        Assert.Null(forger.CloseReason);
    }

    [Fact]
    public void Keys_and_views_are_bounded()
    {
        var hoarder = Intruder();
        for (int i = 1; i <= 500; i++) hoarder.Tell(new Request.Write(2, [new($"key{i}", i)]), Instantiate(200_000 + i));

        Assert.Equal(Limits.Keys, victim.Notices.OfType<Notice.Written>().Count());
        Assert.Equal(32, victim.Notices.OfType<Notice.Instantiated>().Count());
    }

    [Fact]
    public void A_flooder_a_client_that_reads_nothing_and_a_wrong_version_each_lose_their_connection()
    {
        var (flooder, deaf, outdated) = (Intruder(), Intruder(), Intruder());
        deaf.Backlog = Limits.NoticePacketBytes;
        outdated.Tell(new Request.Greet(Version: 99, "eu"));
        for (int i = 0; i < 50_000 && flooder.CloseReason is null; i++) flooder.Tell(new Request.Write(0, [new("score", i)]));

        Assert.Equal("Too many messages.", flooder.CloseReason);
        Assert.Equal("The connection is too slow.", deaf.CloseReason);
        Assert.Contains($"protocol version {Request.ProtocolVersion}, the game version 99", outdated.CloseReason);
        Assert.Null(victim.CloseReason);
    }

    [Fact]
    public void An_overheard_proof_is_of_no_use_at_the_next_challenge()
    {
        _ = new FakePeer(service, new Request.Create("locked", new(), PasswordVerifier.For("secret")));
        var join = new Request.Join("locked", HasPassword: true);
        var (friend, spy) = (new FakePeer(service, join), new FakePeer(service, join));
        var challenge = friend.Notices.OfType<Notice.Challenge>().Single();
        var proof = new Request.Prove(PasswordVerifier.Prove("secret", challenge.Salt, challenge.Nonce));

        friend.Tell(proof);
        spy.Tell(proof);

        Assert.IsType<Notice.Entered>(friend.Notices[^1]);
        Assert.Equal(new Notice.JoinRefused(Refusal.WrongPassword), spy.Notices[^1]);
    }

    [Fact]
    public void An_endless_message_costs_its_sender_the_connection()
    {
        using var table = new TestTable();
        var (ann, bob) = (table.Create("Ann"), table.Join("Bob"));

        bob.Room.Raise(TestTable.Shared, [.. Enumerable.Repeat<RoomValue>(new string('∞', 250), 250)]);
        table.StepUntil(() => !bob.Client.IsConnected);
        table.Step();

        Assert.Equal(("Bob left, 1 remain", 0), (ann.Reports[^1], ann.Events.Count));
    }

    FakePeer Intruder() => new(service, new Request.Join("room", HasPassword: false));

    static Request.Instantiate Instantiate(int view) => new(new(view, "Body", Vector3.One, Quaternion.Identity));

    static Request.Stream Stream(int view) => new(new(view, Sequence: 1, IsAtRest: true, [1f, Vector3.One]));

    static Request[] Samples(int ownView) =>
    [
        new Request.Rename("Mal"), new Request.JoinLobby(), new Request.AskTime(1), new Request.Leave(), new Request.Prove(new byte[32]),
        new Request.Create("den", TestTable.Setup, new(new byte[32], new byte[32])), new Request.Join("den", true),
        new Request.Write(0, [new("score", 1, IsAddition: true), new("holder", "text")]), new Request.Write(0, [new("map", 4)]),
        new Request.Raise(TestTable.Shared, [ownView, 0.5, Quaternion.Identity, true], Receivers.All, Caching.Global),
        Instantiate(ownView), Stream(ownView), new Request.Destroy(ownView), new Request.Destroy(VictimsView),
    ];

    static byte[] Damage(byte[] packet, Random random)
    {
        switch (random.Next(5))
        {
            case 0: random.NextBytes(packet); break;
            case 1: return packet[..random.Next(packet.Length)];
            case 2: packet.AsSpan(random.Next(packet.Length)).Fill((byte)random.Next(256)); break;
            default: packet[random.Next(packet.Length)] = (byte)random.Next(256); break;
        }

        return packet;
    }
}
