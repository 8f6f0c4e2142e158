namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>The sizes that both ends keep to. A packet that exceeds one is malformed.</summary>
static class Limits
{
    public const int KeyLength = 16;
    public const int NameLength = 64;
    public const int TextLength = 256;
    public const int Items = 255;
    public const int Keys = 128;
    public const int ListedKeys = 8;
    public const int Clients = 1024;

    public const int UnreliablePacketBytes = 1000;
    public const int RequestPacketBytes = 64 * 1024;
    public const int NoticePacketBytes = 4 * 1024 * 1024;

    /// <summary>Cuts a text to a length, but not through a surrogate pair.</summary>
    public static string Clip(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
