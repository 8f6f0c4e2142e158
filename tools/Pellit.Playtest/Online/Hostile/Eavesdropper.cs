using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>
/// A listener who overheard a password room's creation and one rightful join, and tries to get in with them: by sending the
/// recorded join again as it was, and by making a proof for a fresh challenge out of what the recording gives away.
/// </summary>
/// <remarks>
/// The second attempt works against the password scheme as it stands: the creation carries the salt and the key's hash, and a proof
/// is the key masked by an HMAC of the challenge under that hash, so one proof unmasks the key. A new scheme needs new attempts here.
/// </remarks>
static class Eavesdropper
{
    const double AttemptSeconds = 5, ReplayPause = 0.1;

    static readonly IPAddress Address = new([127, 4, 0, 1]);

    /// <returns>How many of the attempts got into the room.</returns>
    public static int TryToEnter(IReadOnlyList<Wiretap.Recorded> recording, ServerAddress server, string room)
    {
        var entries = Replay(recording, server) ? 1 : 0;
        return entries + (RecoverKey(recording) is { } key && Forge(key, server, room) ? 1 : 0);
    }

    // What the joiner said, said again in order on a connection of the listener's own; each answer is given time to come.
    static bool Replay(IReadOnlyList<Wiretap.Recorded> recording, ServerAddress server)
    {
        var joiner = recording.Where(entry => entry.IsFromClient && IsJoin(entry.Packet)).Select(entry => entry.Line).FirstOrDefault(-1);
        var said = new Queue<byte[]>(recording.Where(entry => entry.IsFromClient && entry.Line == joiner).Select(entry => entry.Packet));
        double nextAt = 0;
        return Attempt(server, (client, now) =>
        {
            if (now < nextAt || !said.TryDequeue(out var packet)) return;

            client.Send(packet);
            nextAt = now + ReplayPause;
        });
    }

    static bool Forge((byte[] Key, byte[] KeyHash) stolen, ServerAddress server, string room) => Attempt(server, (client, _) => { },
        onOpened: client =>
        {
            client.Post(new Request.Greet(Request.ProtocolVersion, Bot.Region), new Request.Join(room, HasPassword: true));
        },
        onChallenge: (client, challenge) => client.Post(new Request.Prove(Mask(stolen.Key, stolen.KeyHash, challenge.Nonce))));

    static (byte[] Key, byte[] KeyHash)? RecoverKey(IReadOnlyList<Wiretap.Recorded> recording)
    {
        var verifier = Requests(recording).OfType<Request.Create>().Select(create => create.Verifier).FirstOrDefault(v => v is not null);
        var challenge = Notices(recording).OfType<Notice.Challenge>().FirstOrDefault();
        var proof = Requests(recording).OfType<Request.Prove>().FirstOrDefault();
        if (verifier is null || challenge is null || proof is null) return null;

        var key = Mask(proof.Proof, verifier.KeyHash, challenge.Nonce);
        return SHA256.HashData(key).SequenceEqual(verifier.KeyHash) ? (key, verifier.KeyHash) : null;
    }

    static byte[] Mask(byte[] bytes, byte[] keyHash, byte[] challenge) =>
        [.. bytes.Zip(HMACSHA256.HashData(keyHash, challenge), (plain, pad) => (byte)(plain ^ pad))];

    static bool IsJoin(byte[] packet) => PacketReader.ReadAll(packet, Request.Read)?.Any(request => request is Request.Join) == true;

    static IEnumerable<Request> Requests(IReadOnlyList<Wiretap.Recorded> recording) => recording.Where(entry => entry.IsFromClient)
        .SelectMany(entry => PacketReader.ReadAll(entry.Packet, Request.Read) ?? []);

    static IEnumerable<Notice> Notices(IReadOnlyList<Wiretap.Recorded> recording) => recording.Where(entry => !entry.IsFromClient)
        .SelectMany(entry => PacketReader.ReadAll(entry.Packet, Notice.Read) ?? []);

    /// <returns>Whether the server let the listener into a room within the time of one attempt.</returns>
    static bool Attempt(ServerAddress server, Action<RawClient, double> act, Action<RawClient>? onOpened = null,
        Action<RawClient, Notice.Challenge>? onChallenge = null)
    {
        using var client = new RawClient(Address, server);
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
