using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Agreement.Srp;
using Org.BouncyCastle.Crypto.Digests;

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>The server's side of one try at a locked room: a fresh challenge, then the judgement of its answer. Each costs a
/// modular exponentiation, some 15 ms.</summary>
sealed class PasswordCheck
{
    readonly Srp6Server server = new();

    public PasswordCheck(PasswordVerifier verifier)
    {
        server.Init(PasswordScheme.Group, PasswordScheme.Decode(verifier.Value), new Sha256Digest(), PasswordScheme.Random);
        ServerValue = PasswordScheme.Encode(server.GenerateServerCredentials());
    }

    public byte[] ServerValue { get; }

    /// <summary>Call once: the challenge is spent with its answer.</summary>
    public bool Accepts(Request.Prove proof)
    {
        try
        {
            server.CalculateSecret(PasswordScheme.Decode(proof.ClientValue));
            return server.VerifyClientEvidenceMessage(PasswordScheme.Decode(proof.Evidence));
        }
        catch (CryptoException)
        {
            return false; // A client value that is zero in the group, which would make the secret known to all.
        }
    }
}
