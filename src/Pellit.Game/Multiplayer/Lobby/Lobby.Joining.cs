/*
 * Takes a client that has just entered a room to the point where its map can load. OnRoomEntered
 * first checks the room's mode and map. It then settles the nickname, lets PlayerManager write the
 * player's team and starting properties and put the weapons into projectSettings, and loads the
 * scene last. The steps share the room's properties, and some write what a later one reads, so
 * their order matters.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// What a client does between entering a room and loading its map.
public sealed partial class Lobby
{
    const int LowestNameTag = 100, HighestNameTag = 9999;

    public override void OnRoomEntered()
    {
        // MapOf gives null if either value is not an integer or lies outside its list. Leaving
        // here also protects PlayerManager, which indexes GameModes with the same mode and no
        // check of its own.
        if (MapOf(Room.Properties[RoomKeys.Mode], Room.Properties[RoomKeys.Map]) is not { } map)
        {
            Client.LeaveRoom();
            return;
        }

        MakeNicknameUnique();
        PlayerManager();
        World.Scenes.Load(map.Name);
    }

    // Kills are credited by nickname.
    void MakeNicknameUnique()
    {
        foreach (var other in Room.OtherPlayers)
        {
            // A second "Ann" becomes, say, "Ann (4821)". The players still to come in the loop are
            // compared with the new name.
            if (other.Nickname == Client.Nickname) Client.Nickname += $" ({Random.Between(LowestNameTag, HighestNameTag + 1)})";
        }
    }

    void PlayerManager()
    {
        if (Room.Properties[RoomKeys.HasTeams].Bool) JoinSmallerTeam();
        else JoinNoTeam();

        Introduce();
        HandOverWeapons(GameModes[Room.Properties[RoomKeys.Mode].Int]);
    }

    void JoinSmallerTeam()
    {
        var sizes = new Tally(Room.Properties[RoomKeys.RedPlayers].Int, Room.Properties[RoomKeys.BluePlayers].Int);
        // With Red as the leader the player goes to Blue, and the reverse; any other result, such
        // as a tie, is settled at random.
        var team = sizes.Leader switch
        {
            Teams.Red => Teams.Blue,
            Teams.Blue => Teams.Red,
            _ => Random.Pick([Teams.Red, Teams.Blue]),
        };
        Room.OwnPlayer.Properties[PlayerKeys.Team] = team;
        Room.AddPlayers(team, 1);
    }

    void JoinNoTeam()
    {
        // Without teams there are no opponents to tell apart, so the rule widens to everyone. This
        // must precede Introduce, which copies Room.KillMethod into the player's properties.
        if (Room.KillMethod == CanKillOthers.OnlyOpponents) Room.Properties[RoomKeys.KillMethod] = CanKillOthers.Everyone;
        Room.OwnPlayer.Properties[PlayerKeys.Team] = Teams.Null;
    }

    void Introduce() => Room.OwnPlayer.Properties.Set(
    [
        (PlayerKeys.KillMethod, Room.KillMethod),
        (PlayerKeys.Kills, 0),
        (PlayerKeys.Deaths, 0),
        (PlayerKeys.ReservedScore, 0),
        (PlayerKeys.Place, 0),
        (PlayerKeys.HasSpawned, false),
        .. ZoneKeys.All.Select(zone => (zone.Presence, (RoomValue)false)),
        (PlayerKeys.Avatar, ChosenAvatar?.Name ?? ""),
        (PlayerKeys.Weapons, Preferences.GetText(PreferenceKeys.SelectedWeapons)),
        (PlayerKeys.Score, 0),
    ]);

    void HandOverWeapons(GameMode mode)
    {
        if (projectSettings is not { } settings) return;

        // The indices in selectedWeapons count along AllWeapons, so they are handed over only with
        // that list. A mode with its own weapons gets an empty index list.
        settings.useAllWeapons = mode.weaponsMethodOfUse == MethodOfUse.All;
        settings.weaponSlots = [.. settings.useAllWeapons ? AllWeapons : mode.WeaponsForThisMode];
        settings.weaponsIndices = settings.useAllWeapons ? [.. selectedWeapons] : [];
    }
}
