using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// The list of rooms, and the ways into one: by quick play, by creating it and by picking it.
public sealed partial class Lobby
{
    const int RoomNameLength = 10, DisplayNameTagLength = 4;

    /// <summary>The listed rooms whose mode and map this client knows.</summary>
    public List<RoomListing> AllRooms = [];

    /// <summary>The room whose password is being asked for, if any.</summary>
    public string seletedRoomName = "";

    UIHelper.AllRoomsMenu RoomsMenu => Screens.AllRoomsMenu;

    public static Predicate<RoomListing> ByName(string name) => room => room.Name == name;

    /// <summary>Quick play: joins the first open room of the chosen mode, or creates one.</summary>
    public void RandomRoomClick()
    {
        var found = AllRooms.Find(room => room[RoomKeys.Mode].Int == GameModeIndex && room.IsOpen && !IsLocked(room));
        if (found is null) CreateRoom(password: "", roomName: "");
        else if (Client.IsInLobby) Client.JoinRoom(found.Name);
    }

    public void CreateRoomClick()
    {
        var menu = Screens.CreateRoomMenu;
        var name = menu.GameName is { Text: "" } ? $"Game {Helper.GenerateRandomString(DisplayNameTagLength)}" : menu.GameName?.Text;
        CreateRoom(menu.Password?.Text ?? "", name ?? "");
    }

    public void CreateRoom(string password, string roomName)
    {
        ChosenMode.Normalise();
        var setup = MatchRoom.For(ChosenMode, GameModeIndex, MapIndex, roomName, hasPassword: password.Length > 0);
        Client.CreateRoom(Helper.GenerateRandomString(RoomNameLength), setup, password);
    }

    /// <summary>Joins a listed room, or asks for its password.</summary>
    public void JoinSpecificRoom(string name)
    {
        if (FindJoinable(name) is not { } room) return;

        if (IsLocked(room))
        {
            AskForPassword(name);
            return;
        }

        HidePasswordPrompt();
        Client.JoinRoom(name);
    }

    /// <summary>Tries the typed password. It is the server that checks it.</summary>
    public void CheckPassword(string name)
    {
        if (RoomsMenu.Password is { } field && FindJoinable(name) is not null) Client.JoinRoom(name, field.Text);
    }

    public void UpdateRooms()
    {
        var list = ListRows.In(RoomsMenu.scrollView);
        ListRows.Clear(list);
        foreach (var room in AllRooms)
        {
            if (ListRows.Add(Screens.roomInfoPlaceholder, list) is { } tile) Fill(tile, room);
        }
    }

    public override void OnRoomsListed(IReadOnlyList<RoomListing> rooms)
    {
        foreach (var room in rooms)
        {
            AllRooms.RemoveAll(ByName(room.Name));
            if (room.PlayerCount > 0 && MapOf(room[RoomKeys.Mode], room[RoomKeys.Map]) is not null) AllRooms.Add(room);
            else if (room.Name == seletedRoomName) ForgetPickedRoom();
        }

        UpdateRooms();
    }

    public override void OnCreationRefused(Refusal reason) => Log.Note($"Failed create room: {(int)reason}\n{reason}");

    public override void OnJoinRefused(Refusal reason)
    {
        if (reason != Refusal.WrongPassword || RoomsMenu.Password is not { } field) return;

        field.Text = "";
        field.Placeholder?.Text = "Wrong Password!";
    }

    static bool IsLocked(RoomListing room) => room[RoomKeys.Password].Text.Length > 0;

    GameMode ModeOf(RoomListing room) => GameModes[room[RoomKeys.Mode].Int];

    /// <summary>The map that a room's properties name. They come from another client, which may name one that does not exist.</summary>
    NetworkLevel? MapOf(RoomValue mode, RoomValue map) =>
        (mode.Kind, map.Kind) is (ValueKind.Int, ValueKind.Int) && GameModes.ElementAtOrDefault(mode.Int) is { } known
            ? MapsOf(known).ElementAtOrDefault(map.Int)
            : null;

    RoomListing? FindJoinable(string name) =>
        AllRooms.Find(ByName(name)) is { IsOpen: true } room && room.PlayerCount < ModeOf(room).Capacity ? room : null;

    void Fill(UIPlaceholder tile, RoomListing room)
    {
        ListRows.WritePlain(tile.Name, room[RoomKeys.Name].Text is { Length: > 0 } name ? name : "Auto Generated Room");
        tile.Mode?.Text = ModeOf(room).Name;
        tile.Map?.Text = MapOf(room[RoomKeys.Mode], room[RoomKeys.Map])?.Name ?? "";
        tile.Count?.Text = $"{room.PlayerCount} / {ModeOf(room).Capacity}";
        UIHelper.SetActive(tile.ImagePlaceholder, IsLocked(room));
        tile.Button?.Clicked.Add(() => JoinSpecificRoom(room.Name));
    }

    void AskForPassword(string name)
    {
        seletedRoomName = name;
        if (RoomsMenu is not { Password: { } field, JoinButton: { } join }) return;

        UIHelper.Show(field, join);
        Helper.ReplaceClick(join, () => CheckPassword(name));
    }

    void HidePasswordPrompt() => UIHelper.Hide(RoomsMenu.Password, RoomsMenu.JoinButton);

    void ForgetPickedRoom()
    {
        HidePasswordPrompt();
        seletedRoomName = "";
    }

    // Nobody reports the end of rooms on a server that is no longer listened to.
    void ForgetRooms()
    {
        AllRooms.Clear();
        ForgetPickedRoom();
        UpdateRooms();
    }
}
