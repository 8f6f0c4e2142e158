namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A guest's way into a locked room: it waits for its turn, is challenged, answers, and is judged.</summary>
sealed class JoinAttempt(Guest guest, HostedRoom room, RoomLock roomLock, long order)
{
    public Guest Guest => guest;

    public HostedRoom Room => room;

    public RoomLock Lock => roomLock;

    public string Host => guest.Peer.Host;

    /// <summary>When it came, among all attempts.</summary>
    public long Order => order;

    /// <summary>The wrong tries of its address before this one, from the moment it is challenged.</summary>
    public int Rank { get; set; }

    /// <summary>Set when its challenge has been made.</summary>
    public PasswordCheck? Check { get; set; }

    public Request.Prove? Proof { get; set; }

    /// <summary>Its arithmetic is under way.</summary>
    public bool IsBusy { get; set; }
}
