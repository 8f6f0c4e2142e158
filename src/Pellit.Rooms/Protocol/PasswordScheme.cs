using System.Security.Cryptography;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Agreement.Srp;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.Parameters;
using Org.BouncyCastle.Crypto.Prng;
using Org.BouncyCastle.Security;
using Org.BouncyCastle.Utilities;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>
/// How a password locks a room and opens it: SRP-6a in the 2048-bit group of RFC 5054 with SHA-256, over the password stretched by
/// PBKDF2. The verifier that a room keeps, and all that crosses the wire, can check an answer but cannot make one.
/// </summary>
static class PasswordScheme
{
    public const int SaltSize = 32, NumberSize = 256, EvidenceSize = SHA256.HashSizeInBytes;

    // Makes each guess at a recorded verifier cost what it did before the scheme was augmented.
    const int Iterations = 100_000;

    public static readonly Srp6GroupParameters Group = Srp6StandardGroups.rfc5054_2048;

    // Over the system's generator, which may be used from any thread.
    public static readonly SecureRandom Random = new(new CryptoApiRandomGenerator());

    // A room is the only account there is, so the user name of the scheme stays empty.
    static readonly byte[] Identity = [];

    public static PasswordVerifier Lock(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        var generator = new Srp6VerifierGenerator();
        generator.Init(Group, new Sha256Digest());
        return new(salt, Encode(generator.GenerateVerifier(salt, Identity, Stretch(password, salt))));
    }

    public static Request.Prove Answer(string password, Notice.Challenge challenge)
    {
        var client = new Client();
        client.Init(Group, new Sha256Digest(), Random);
        var clientValue = Encode(client.GenerateClientCredentials(challenge.Salt, Identity, Stretch(password, challenge.Salt)));
        try
        {
            client.CalculateSecret(Decode(challenge.ServerValue));
            return new(clientValue, Encode(client.CalculateClientEvidenceMessage(), EvidenceSize));
        }
        catch (CryptoException)
        {
            // A server value that would give the secret away gets an answer that opens nothing.
            return new(clientValue, new byte[EvidenceSize]);
        }
    }

    /// <summary>Whether a number is one of the group's, other than zero.</summary>
    public static bool IsInGroup(byte[] number) => Decode(number) is { SignValue: > 0 } value && value.CompareTo(Group.N) < 0;

    /// <summary>Big-endian, to a fixed length.</summary>
    public static byte[] Encode(BigInteger number, int size = NumberSize) => BigIntegers.AsUnsignedByteArray(size, number);

    public static BigInteger Decode(byte[] bytes) => new(1, bytes);

    /// <summary>A private value of the length that the standard asks at least, in place of the library's one as long as the group's
    /// prime: a tenth of the work, which the server does for every try at a locked room.</summary>
    public static BigInteger NewPrivateValue() => new BigInteger(PrivateValueBits, Random).SetBit(PrivateValueBits - 1);

    const int PrivateValueBits = 256;

    sealed class Client : Srp6Client
    {
        protected override BigInteger SelectPrivateValue() => NewPrivateValue();
    }

    static byte[] Stretch(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
