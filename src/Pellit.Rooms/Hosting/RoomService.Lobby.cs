namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class RoomService
{
    // How often the stale ended rooms of all regions are let go, whatever their watchers do.
    const double ListingsPrunedEvery = 1;

    // What a watcher is sent of the lobby in one pump, at most, beyond one room; and what all of them are, so that a crowd asking for
    // a long list at once cannot fill the network in front of the matches.
    const int ListingPageBytes = 32 * 1024, ListingBytesPerPump = 32 * 1024;

    readonly Dictionary<(string Region, string Name), HostedRoom> rooms = [];
    readonly List<HostedRoom> endedRooms = [];
    readonly Dictionary<string, RegionListing> listings = [];
    readonly PacketWriter scratch = new();
    long lastListingStamp, listingTurn;
    double nextListingsPruning;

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

    static void JoinLobby(Guest guest)
    {
        guest.IsInLobby = true;
        guest.Send(new Notice.LobbyEntered());
        guest.WholeListing = null;
        guest.IsOwedWholeListing = true;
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
        guest.Member = room.Admit(guest, time.Seconds);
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

    // Each region's listing is brought up to date, and its watchers sent what changed, at most a few times a second; each watcher
    // when its link has room for it. Ended rooms go first: a new one may bear the same name already.
    void UpdateLobbies()
    {
        NoteListingChanges();
        SendListings();
        if (time.Seconds >= nextListingsPruning) PruneListings();
    }

    // However busy the rooms, a region's changes are taken a few times a second, so that its watchers get them in a few copies.
    void NoteListingChanges()
    {
        var stale = endedRooms.Concat(rooms.Values).Where(room => room.IsVisible && room.IsListingStale).ToLookup(room => room.Region);
        foreach (var region in stale)
        {
            var listing = ListingOf(region.Key);
            if (!listing.TryTakeTurn(time.Seconds)) continue;

            foreach (var room in region)
            {
                room.IsListingStale = false;
                listing.Note(room.Describe(), ++lastListingStamp);
            }
        }

        endedRooms.RemoveAll(room => !room.IsVisible || !room.IsListingStale);
    }

    // Watchers take turns, each pump starting where the last one stopped.
    void SendListings()
    {
        var watchers = guests.Values.Where(guest => guest.IsInLobby).ToList();
        long budget = ListingBytesPerPump;
        for (int served = 0; served < watchers.Count && budget > 0; served++)
        {
            var watcher = watchers[(int)(listingTurn++ % watchers.Count)];
            var sentBefore = watcher.SentBytes;
            SendListing(watcher);
            budget -= watcher.SentBytes - sentBefore;
        }
    }

    // A page at a time, once the watcher has taken most of the last and can pay for it.
    void SendListing(Guest watcher)
    {
        if (!watcher.IsReadyForListing || watcher.IsInDebt(time.Seconds)) return;

        var sentBefore = watcher.SentBytes;
        var listing = listings.GetValueOrDefault(watcher.Region!);
        if (watcher.WholeListing is { } whole) SendPage(watcher, whole);
        else if (watcher.IsOwedWholeListing) SendWholeListing(watcher, listing?.Whole() ?? []);
        else if (listing is not null && watcher.ListedUpTo < listing.Latest)
        {
            if (listing.Knows(watcher.ListedUpTo)) SendChanges(watcher, listing);
            else SendWholeListing(watcher, listing.Whole());
        }

        watcher.Charge(watcher.SentBytes - sentBefore, time.Seconds);
    }

    void SendChanges(Guest watcher, RegionListing listing)
    {
        var (changes, upTo) = listing.ChangesSince(watcher.ListedUpTo, ListingPageBytes, SizeOf);
        watcher.Send(new Notice.ListChanged(changes));
        watcher.ListedUpTo = upTo;
    }

    // A copy that has fallen too far behind is sent anew, which also tells the watcher of the rooms that have gone from it.
    void SendWholeListing(Guest watcher, RoomListing[] rooms)
    {
        watcher.IsOwedWholeListing = false;
        watcher.WholeListing = new(rooms);
        watcher.ListedUpTo = lastListingStamp;
        SendPage(watcher, watcher.WholeListing);
    }

    void SendPage(Guest watcher, WholeListing whole)
    {
        watcher.Send(whole.NextPage(ListingPageBytes, SizeOf));
        if (whole.IsSent) watcher.WholeListing = null;
    }

    int SizeOf(RoomListing room) => scratch.Clear().Listing(room).Length;

    RegionListing ListingOf(string region)
    {
        if (!listings.TryGetValue(region, out var listing)) listings[region] = listing = new();
        return listing;
    }

    void PruneListings()
    {
        nextListingsPruning = time.Seconds + ListingsPrunedEvery;
        var oldestCopies = guests.Values.Where(guest => guest.IsInLobby).GroupBy(guest => guest.Region!)
            .ToDictionary(region => region.Key, region => region.Min(guest => guest.ListedUpTo));
        foreach (var (region, listing) in listings.ToList())
        {
            listing.ForgetEnded(upTo: oldestCopies.GetValueOrDefault(region, lastListingStamp));
            if (listing.IsEmpty) listings.Remove(region);
        }
    }

    static string Label(HostedRoom room) => $"Room {Quote(room.Name)} in {Quote(room.Region)}";
}
