using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Agreement.Srp;
using Org.BouncyCastle.Crypto.Digests;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>The server's side of one try at a locked room: a fresh challenge, then the judgement of its answer. Each costs a
/// modular exponentiation or two of a 256-bit exponent, a few milliseconds.</summary>
sealed class PasswordCheck
{
    readonly Server server = new();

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

    sealed class Server : Srp6Server
    {
        protected override BigInteger SelectPrivateValue() => PasswordScheme.NewPrivateValue();
    }
}
