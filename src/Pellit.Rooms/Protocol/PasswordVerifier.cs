using System.Security.Cryptography;

namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>What the server keeps of a password: enough to check a proof, but not to make one. The scheme is that of RFC 5802.</summary>
sealed record PasswordVerifier(byte[] Salt, byte[] KeyHash)
{
    /// <summary>The length of salts, hashes, challenges and proofs alike.</summary>
    public const int Size = SHA256.HashSizeInBytes;

    const int Iterations = 100_000;

    public static byte[] NewChallenge() => RandomNumberGenerator.GetBytes(Size);

    public static PasswordVerifier For(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(Size);
        return new(salt, SHA256.HashData(DeriveKey(password, salt)));
    }

    public static byte[] Prove(string password, byte[] salt, byte[] challenge)
    {
        var key = DeriveKey(password, salt);
        return Mask(key, SHA256.HashData(key), challenge);
    }

    public bool Accepts(byte[] proof, byte[] challenge) =>
        CryptographicOperations.FixedTimeEquals(SHA256.HashData(Mask(proof, KeyHash, challenge)), KeyHash);

    static byte[] DeriveKey(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, Size);

    // Its own inverse: it turns the key into the proof, and the proof back into the key.
    static byte[] Mask(byte[] bytes, byte[] keyHash, byte[] challenge) =>
        [.. bytes.Zip(HMACSHA256.HashData(keyHash, challenge), (plain, pad) => (byte)(plain ^ pad))];
}
