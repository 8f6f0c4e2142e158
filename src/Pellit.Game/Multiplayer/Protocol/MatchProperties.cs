/*
 * Turns the raw values stored under PlayerKeys and RoomKeys into typed members of a player, a
 * group of players and a room. Each read goes to the properties at that moment, and nothing is
 * cached here. Team values pass through TeamFrom, and additions for a team pass through AddFor,
 * which picks the red or the blue key.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Reads the properties of a match and its players by what they mean.</summary>
public static class MatchProperties
{
    extension(RoomPlayer player)
    {
        /// <summary>False for a moment after joining, until the player's first update arrives.</summary>
        public bool HasProperties => player.Properties.All.Count > 0;

        public Teams Team => TeamFrom(player.Properties[PlayerKeys.Team]);

        public int Kills => player.Properties[PlayerKeys.Kills].Int;

        public int Deaths => player.Properties[PlayerKeys.Deaths].Int;

        public int Score => player.Properties[PlayerKeys.Score].Int;

        /// <summary>1 is the best; 0 until the player is out.</summary>
        public int Place => player.Properties[PlayerKeys.Place].Int;

        // The warm-up counts the players for whom this is false, and the master ends it once none
        // are left.
        public bool HasSpawned => player.Properties[PlayerKeys.HasSpawned].Bool;

        /// <summary>Has not died yet, which only matters where nobody respawns.</summary>
        public bool IsAlive => player.Properties.Has(PlayerKeys.Deaths) && player.Deaths == 0;

        public Texture? Avatar => World.Current.Resource<Texture>(player.Properties[PlayerKeys.Avatar].Text);
    }

    extension(IEnumerable<RoomPlayer> players)
    {
        public List<RoomPlayer> Of(Teams team) => [.. players.Where(player => player.Team == team)];
    }

    extension(JoinedRoom room)
    {
        public bool IsRoundRunning => room.Properties[RoomKeys.IsRunning].Bool;

        public int Round => room.Properties[RoomKeys.Round].Int;

        public bool IsWarmUpOver => room.Properties[RoomKeys.IsWarmUpOver].Bool;

        public CanKillOthers KillMethod => room.Properties[RoomKeys.KillMethod].As<CanKillOthers>();

        public Tally Scores => new(room.Properties[RoomKeys.RedScore].Int, room.Properties[RoomKeys.BlueScore].Int);

        public Tally RoundsWon => new(room.Properties[RoomKeys.RedRoundsWon].Int, room.Properties[RoomKeys.BlueRoundsWon].Int);

        // Counted anew from the players on each read, unlike Scores and RoundsWon, which the room
        // stores. A player whose team is Null is in neither count.
        public Tally Living => new(LivePlayerCount(room.Players.Of(Teams.Red)), LivePlayerCount(room.Players.Of(Teams.Blue)));

        public Teams OwnerOf(ZoneKeys zone) => TeamFrom(room.Properties[zone.Owner]);

        public void AddScore(Teams team, int amount) => room.AddFor(team, RoomKeys.RedScore, RoomKeys.BlueScore, amount);

        public void AddPlayers(Teams team, int amount) => room.AddFor(team, RoomKeys.RedPlayers, RoomKeys.BluePlayers, amount);

        public void AddRoundWon(Teams team) => room.AddFor(team, RoomKeys.RedRoundsWon, RoomKeys.BlueRoundsWon, 1);

        void AddFor(Teams team, string redKey, string blueKey, int amount)
        {
            // Null is dropped first, since the choice of key treats whatever is not Red as Blue
            // and would credit that team.
            if (team != Teams.Null) room.Properties.Add(team == Teams.Red ? redKey : blueKey, amount);
        }
    }

    /// <summary>
    /// The kind is tested as well as the number because Red is 0: a value of another kind that read
    /// as 0 would pass for Red. An integer 1 gives Blue, while 2 or 7 gives Null.
    /// </summary>
    static Teams TeamFrom(RoomValue value) =>
        value is { Kind: ValueKind.Int, Int: (int)Teams.Red or (int)Teams.Blue } ? value.As<Teams>() : Teams.Null;
}
