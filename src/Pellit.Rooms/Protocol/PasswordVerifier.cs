namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>What a locked room keeps of its password: enough to check an answer, but not to make one.</summary>
sealed record PasswordVerifier(byte[] Salt, byte[] Value)
{
    public static PasswordVerifier For(string password) => PasswordScheme.Lock(password);
}
