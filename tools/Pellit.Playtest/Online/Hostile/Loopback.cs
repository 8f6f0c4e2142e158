using System.Net;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>The loopback addresses that the parties come from. The quiet room and the rightful players use 127.0.0.1.</summary>
static class Loopback
{
    /// <summary>One machine's worth of attackers shares a few addresses.</summary>
    public const int AttackerAddresses = 8;

    const int PerBlock = 250;

    public static IPAddress Attacker(int index) => new([127, 1, 0, (byte)(1 + index % AttackerAddresses)]);

    /// <summary>A machine of its own for each index, as guessers from many places have.</summary>
    public static IPAddress Guesser(int index) => Spread(2, index);

    /// <summary>A machine of its own for each index, as the other players of a busy server have.</summary>
    public static IPAddress Player(int index) => Spread(3, index);

    static IPAddress Spread(byte block, int index) => new([127, block, (byte)(index / PerBlock), (byte)(1 + index % PerBlock)]);
}
