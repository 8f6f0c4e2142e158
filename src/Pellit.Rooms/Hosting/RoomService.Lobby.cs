namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class RoomService
{
    readonly Dictionary<(string Region, string Name), HostedRoom> rooms = [];
    readonly List<HostedRoom> endedRooms = [];

    void HandleOutsideRooms(Guest guest, string region, Request request)
    {
        switch (request)
        {
            case Request.JoinLobby:
                JoinLobby(guest);
                break;
            case Request.Create create when guest.Attempt is null:
                Create(guest, region, create);
                break;
            case Request.Join join when guest.Attempt is null:
                Join(guest, rooms.GetValueOrDefault((region, join.Room)), join.HasPassword);
                break;
            case Request.Prove prove when guest.Attempt is { Check: not null, Proof: null } attempt:
                attempt.Proof = prove;
                break;
        }
    }

    void JoinLobby(Guest guest)
    {
        guest.IsInLobby = true;
        guest.Send(new Notice.LobbyEntered());
        guest.Send(List(rooms.Values.Where(room => room.IsVisible && room.Region == guest.Region)));
    }

    void Create(Guest guest, string region, Request.Create create)
    {
        var room = new HostedRoom(region, create.Room, create.Setup, create.Verifier);
        if (!rooms.TryAdd((region, room.Name), room))
        {
            guest.Send(new Notice.CreationRefused(Refusal.NameTaken));
            return;
        }

        log($"{Label(room)} was created{(room.Lock is null ? "" : ", locked")}.");
        guest.Send(new Notice.Created());
        Admit(guest, room);
    }

    void Join(Guest guest, HostedRoom? room, bool hasPassword)
    {
        if (room is not { Obstacle: null }) Refuse(guest, room?.Obstacle ?? Refusal.NoSuchRoom);
        else if (room.Lock is null) Admit(guest, room);
        else if (!hasPassword) Refuse(guest, Refusal.WrongPassword);
        else Challenge(guest, room, room.Lock);
    }

    static void Refuse(Guest guest, Refusal reason) => guest.Send(new Notice.JoinRefused(reason));

    void Admit(Guest guest, HostedRoom room)
    {
        guest.IsInLobby = false;
        guest.Member = room.Admit(guest);
        log($"{Label(room)}: {Quote(guest.Nickname)} joined as player {guest.Member.Number}.");
    }

    void LeaveRoom(Guest guest)
    {
        if (guest.Member is not { Room: var room } member) return;

        guest.Member = null;
        room.Remove(member);
        log($"{Label(room)}: player {member.Number} left.");
        if (!room.IsEmpty) return;

        rooms.Remove((room.Region, room.Name));
        endedRooms.Add(room);
        log($"{Label(room)} has ended.");
    }

    // Ended rooms go first: a new one may bear the same name already.
    void UpdateLobbies()
    {
        var changed = endedRooms.Concat(rooms.Values).Where(room => room.IsVisible && room.IsListingStale).ToList();
        endedRooms.Clear();
        changed.ForEach(room => room.IsListingStale = false);

        foreach (var region in changed.GroupBy(room => room.Region))
        {
            var notice = List(region).WriteTo(new());
            foreach (var guest in guests.Values.Where(guest => guest.IsInLobby && guest.Region == region.Key)) guest.Send(notice.Written);
        }
    }

    static Notice.Listed List(IEnumerable<HostedRoom> rooms) => new([.. rooms.Select(room => room.Describe())]);

    static string Label(HostedRoom room) => $"Room {Quote(room.Name)} in {Quote(room.Region)}";
}
