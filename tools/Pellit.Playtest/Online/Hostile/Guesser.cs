using System.Net;
using System.Security.Cryptography;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Tries to join a password room with random proofs, one try after the other, as fast as the server answers.</summary>
sealed class Guesser(IPAddress local, ServerAddress server, string room) : Bot(local, server)
{
    bool isTrying;

    public int Tries { get; private set; }

    public int Entries { get; private set; }

    protected override void OnOpened()
    {
        isTrying = false;
        base.OnOpened();
    }

    protected override void OnNotice(Notice notice)
    {
        switch (notice)
        {
            case Notice.Challenge challenge:
                Client.Post(new Request.Prove(RandomClientValue(), RandomNumberGenerator.GetBytes(PasswordScheme.EvidenceSize)));
                Tries++;
                break;
            case Notice.JoinRefused:
                isTrying = false;
                break;
            case Notice.Entered:
                Entries++;
                Client.Post(new Request.Leave());
                isTrying = false;
                break;
        }
    }

    // Below the group's prime, whose first byte is larger, so that each guess is judged rather than refused as malformed.
    static byte[] RandomClientValue()
    {
        var value = RandomNumberGenerator.GetBytes(PasswordScheme.NumberSize);
        value[0] &= 0x7f;
        return value;
    }

    protected override void Act(double now)
    {
        if (!isTrying) Client.Post(new Request.Join(room, HasPassword: true));
        isTrying = true;
    }
}
