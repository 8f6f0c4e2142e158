using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;
using Org.BouncyCastle.Crypto.Agreement.Srp;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Utilities;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

public sealed class PasswordTests
{
    static readonly Request.Join JoinLocked = new("locked", HasPassword: true);
    static readonly BigInteger N = PasswordScheme.Group.N, G = PasswordScheme.Group.G;

    readonly ManualClock clock = new();
    readonly RoomService service;
    int hosts;

    public PasswordTests()
    {
        service = new(clock, _ => { });
        _ = new FakePeer(service, "owner", new Request.Create("locked", new(), PasswordVerifier.For("secret")));
    }

    [Fact]
    public void What_a_listener_records_of_a_creation_and_a_join_lets_nobody_in_without_the_password()
    {
        var creation = Overheard(new Request.Create("recorded", new(), PasswordVerifier.For("secret")));
        _ = new FakePeer(service, "creator", creation);
        var friend = new FakePeer(service, "friend", new Request.Join("recorded", HasPassword: true));
        var challenge = friend.Notices.OfType<Notice.Challenge>().Single();
        var answer = Overheard(PasswordScheme.Answer("secret", challenge));
        friend.Tell(answer);
        Assert.IsType<Notice.Entered>(friend.Notices[^1]);

        var verifier = PasswordScheme.Decode(creation.Verifier!.Value);
        Func<Notice.Challenge, Request.Prove>[] forgeries =
        [
            _ => answer,
            fresh => PasswordScheme.Answer("Secret", fresh),
            fresh => SecretFromVerifier(fresh, verifier),
            fresh => SecretOfZero(fresh, BigInteger.Zero),
            fresh => SecretOfZero(fresh, N),
        ];
        foreach (var forgery in forgeries)
            Assert.Equal(new Notice.JoinRefused(Refusal.WrongPassword), Try("recorded", forgery).Notices[^1]);
        Assert.IsType<Notice.Entered>(Try("recorded", fresh => PasswordScheme.Answer("secret", fresh)).Notices[^1]);
    }

    [Fact]
    public void A_player_who_knows_the_password_goes_ahead_of_guessers_from_hundreds_of_addresses()
    {
        // Each takes a challenge that it never answers, which the lock counts as a wrong try, then asks again at once.
        var guessers = Enumerable.Range(0, 300).Select(_ => NextHost()).ToList();
        guessers.ForEach(host => _ = new FakePeer(service, host, JoinLocked));
        var again = guessers.Select(host => new FakePeer(service, host)).ToList();
        again.ForEach(guesser => guesser.Post(JoinLocked));

        var player = Try("locked", challenge => PasswordScheme.Answer("secret", challenge));

        Assert.IsType<Notice.Entered>(player.Notices[^1]);
        Assert.All(again, guesser => Assert.Empty(guesser.Notices.OfType<Notice.Challenge>()));
    }

    [Fact]
    public void An_address_that_must_wait_out_its_wrong_tries_holds_up_nobody_else()
    {
        for (int i = 0; i < 3; i++) Try("locked", challenge => PasswordScheme.Answer("guess", challenge), host: "guesser");
        var waiting = new FakePeer(service, "guesser", JoinLocked);

        var player = Try("locked", challenge => PasswordScheme.Answer("secret", challenge));
        clock.Advance(1.9);
        waiting.Tell();
        Assert.Empty(waiting.Notices.OfType<Notice.Challenge>());
        clock.Advance(0.2);
        waiting.Tell();

        Assert.IsType<Notice.Entered>(player.Notices[^1]);
        Assert.Single(waiting.Notices.OfType<Notice.Challenge>());
    }

    [Fact]
    public void The_lock_keeps_every_address_apart_and_forgets_the_longest_unheard_of_first()
    {
        var roomLock = new RoomLock(PasswordVerifier.For("secret"));
        var many = Enumerable.Range(0, 4 * Limits.Clients + 1).Select(_ => NextHost()).ToList();
        foreach (var (host, i) in many.Select((host, i) => (host, i)))
        {
            for (int tries = 0; tries < 3; tries++) roomLock.CountTry(host, now: i);
        }

        Assert.Equal(0, roomLock.WrongTries(many[0]));
        Assert.Equal(3, roomLock.WrongTries(many[^1]));
        Assert.False(roomLock.IsReadyFor(many[^1], now: many.Count));
        Assert.True(roomLock.IsReadyFor(NextHost(), now: many.Count));
        roomLock.Forgive(many[^1]);
        Assert.True(roomLock.IsReadyFor(many[^1], now: many.Count));
    }

    /// <summary>What a listener makes of the bytes that it has seen go by.</summary>
    static T Overheard<T>(T request)
        where T : Request => Assert.IsType<T>(Assert.Single(PacketReader.ReadAll(FakePeer.Encode(request), Request.Read)!));

    FakePeer Try(string room, Func<Notice.Challenge, Request.Prove> answer, string? host = null)
    {
        var joiner = new FakePeer(service, host ?? NextHost(), new Request.Join(room, HasPassword: true));
        joiner.Tell(answer(joiner.Notices.OfType<Notice.Challenge>().Single()));
        return joiner;
    }

    string NextHost() => $"10.0.{++hosts / 256}.{hosts % 256}";

    // The server's value, less the verifier's share, gives g^b away; what is missing is the password's share of the secret.
    static Request.Prove SecretFromVerifier(Notice.Challenge challenge, BigInteger verifier)
    {
        var digest = new Sha256Digest();
        var a = BigIntegers.CreateRandomInRange(BigInteger.One, N.Subtract(BigInteger.One), PasswordScheme.Random);
        var (clientValue, serverValue) = (G.ModPow(a, N), PasswordScheme.Decode(challenge.ServerValue));
        var serverPart = serverValue.Subtract(Srp6Utilities.CalculateK(digest, N, G).Multiply(verifier)).Mod(N);
        return Forged(clientValue, Srp6Utilities.CalculateM1(digest, N, clientValue, serverValue, serverPart.ModPow(a, N)));
    }

    // A client value of zero in the group would make the secret zero whatever the password.
    static Request.Prove SecretOfZero(Notice.Challenge challenge, BigInteger clientValue) => Forged(clientValue,
        Srp6Utilities.CalculateM1(new Sha256Digest(), N, clientValue, PasswordScheme.Decode(challenge.ServerValue), BigInteger.Zero));

    static Request.Prove Forged(BigInteger clientValue, BigInteger evidence) =>
        new(PasswordScheme.Encode(clientValue), PasswordScheme.Encode(evidence, PasswordScheme.EvidenceSize));
}
