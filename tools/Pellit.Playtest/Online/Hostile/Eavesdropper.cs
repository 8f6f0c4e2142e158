using System.Diagnostics;
using System.Net;
using Halvorne.Pellit.Rooms.Protocol;
using Org.BouncyCastle.Crypto.Agreement.Srp;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Utilities;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>
/// A listener who overheard a password room's creation and one rightful join, and tries to get in with them: by sending the
/// recorded join again as it was, by answering a fresh challenge with the recorded proof, and by making a proof out of what the
/// recording gives away: the verifier taken for the secret, or a client value that would make the secret known to all.
/// </summary>
static class Eavesdropper
{
    const double AttemptSeconds = 5, ReplayPause = 0.1;

    static readonly BigInteger N = PasswordScheme.Group.N, G = PasswordScheme.Group.G;

    /// <returns>How many of the attempts got into the room.</returns>
    public static int TryToEnter(IReadOnlyList<Wiretap.Recorded> recording, ServerAddress server, string room)
    {
        var entries = Replay(recording, server, From(1)) ? 1 : 0;
        if (Overheard(recording) is not var (verifier, proof)) return entries;

        Func<Notice.Challenge, Request.Prove>[] forgeries =
        [
            _ => proof,
            fresh => SecretFromVerifier(fresh, PasswordScheme.Decode(verifier.Value)),
            fresh => SecretOfZero(fresh, BigInteger.Zero),
            fresh => SecretOfZero(fresh, N),
        ];

        // Each from an address of its own, so that no attempt waits out the wrong tries of the one before.
        return entries + forgeries.Select((forgery, index) => Forge(forgery, server, room, From(2 + index))).Count(isIn => isIn);
    }

    static IPAddress From(int attempt) => new([127, 4, 0, (byte)attempt]);

    // What the joiner said, said again in order on a connection of the listener's own; each answer is given time to come.
    static bool Replay(IReadOnlyList<Wiretap.Recorded> recording, ServerAddress server, IPAddress from)
    {
        var joiner = recording.Where(entry => entry.IsFromClient && IsJoin(entry.Packet)).Select(entry => entry.Line).FirstOrDefault(-1);
        var said = new Queue<byte[]>(recording.Where(entry => entry.IsFromClient && entry.Line == joiner).Select(entry => entry.Packet));
        double nextAt = 0;
        return Attempt(server, from, (client, now) =>
        {
            if (now < nextAt || !said.TryDequeue(out var packet)) return;

            client.Send(packet);
            nextAt = now + ReplayPause;
        });
    }

    static bool Forge(Func<Notice.Challenge, Request.Prove> forgery, ServerAddress server, string room, IPAddress from) =>
        Attempt(server, from, (client, _) => { },
            onOpened: client => client.Post(new Request.Greet(Request.ProtocolVersion, Bot.Region), new Request.Join(room, HasPassword: true)),
            onChallenge: (client, challenge) => client.Post(forgery(challenge)));

    static (PasswordVerifier Verifier, Request.Prove Proof)? Overheard(IReadOnlyList<Wiretap.Recorded> recording)
    {
        var verifier = Requests(recording).OfType<Request.Create>().Select(create => create.Verifier).FirstOrDefault(v => v is not null);
        var proof = Requests(recording).OfType<Request.Prove>().FirstOrDefault();
        return verifier is null || proof is null ? null : (verifier, proof);
    }

    // The secret as the server works it out, with the verifier in place of the password's part.
    static Request.Prove SecretFromVerifier(Notice.Challenge challenge, BigInteger verifier)
    {
        var digest = new Sha256Digest();
        var a = BigIntegers.CreateRandomInRange(BigInteger.One, N.Subtract(BigInteger.One), PasswordScheme.Random);
        var (clientValue, serverValue) = (G.ModPow(a, N), PasswordScheme.Decode(challenge.ServerValue));
        var serverPart = serverValue.Subtract(Srp6Utilities.CalculateK(digest, N, G).Multiply(verifier)).Mod(N);
        return Forged(clientValue, Srp6Utilities.CalculateM1(digest, N, clientValue, serverValue, serverPart.ModPow(a, N)));
    }

    static Request.Prove SecretOfZero(Notice.Challenge challenge, BigInteger clientValue) => Forged(clientValue,
        Srp6Utilities.CalculateM1(new Sha256Digest(), N, clientValue, PasswordScheme.Decode(challenge.ServerValue), BigInteger.Zero));

    static Request.Prove Forged(BigInteger clientValue, BigInteger evidence) =>
        new(PasswordScheme.Encode(clientValue), PasswordScheme.Encode(evidence, PasswordScheme.EvidenceSize));

    static bool IsJoin(byte[] packet) => PacketReader.ReadAll(packet, Request.Read)?.Any(request => request is Request.Join) == true;

    static IEnumerable<Request> Requests(IReadOnlyList<Wiretap.Recorded> recording) => recording.Where(entry => entry.IsFromClient)
        .SelectMany(entry => PacketReader.ReadAll(entry.Packet, Request.Read) ?? []);

    static IEnumerable<Notice> Notices(IReadOnlyList<Wiretap.Recorded> recording) => recording.Where(entry => !entry.IsFromClient)
        .SelectMany(entry => PacketReader.ReadAll(entry.Packet, Notice.Read) ?? []);

    /// <returns>Whether the server let the listener into a room within the time of one attempt.</returns>
    static bool Attempt(ServerAddress server, IPAddress from, Action<RawClient, double> act, Action<RawClient>? onOpened = null,
        Action<RawClient, Notice.Challenge>? onChallenge = null)
    {
        using var client = new RawClient(from, server);
        var start = Stopwatch.GetTimestamp();
        bool isIn = false, isOpened = false;
        client.OnNotice = notice =>
        {
            isIn |= notice is Notice.Entered;
            if (notice is Notice.Challenge challenge) onChallenge?.Invoke(client, challenge);
        };

        for (double now = 0; !isIn && !client.IsClosed && now < AttemptSeconds; now = Stopwatch.GetElapsedTime(start).TotalSeconds)
        {
            client.Receive();
            if (client.IsOpen && !isOpened) onOpened?.Invoke(client);
            isOpened |= client.IsOpen;
            if (client.IsOpen) act(client, now);
            client.Update();
            Thread.Sleep(1);
        }

        return isIn;
    }
}
