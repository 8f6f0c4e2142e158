using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvorne.Pellit.Shell;

/// <summary>The portal's leaderboard text: <c>{"entries": [{"rank": 1, "player": {"publicName": "Ada"}, "score": 50}]}</c>.</summary>
static class Leaderboard
{
    const string Entries = "entries", Rank = "rank", Player = "player", PublicName = "publicName", Score = "score";

    /// <summary>A member that is missing reads as empty.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static List<LeaderboardEntry> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return Member(document.RootElement, Entries) is { ValueKind: JsonValueKind.Array } entries
            ? [.. entries.EnumerateArray().Select(Entry)]
            : [];
    }

    /// <summary>The text for some players, best first.</summary>
    public static string Write(params IEnumerable<(string Name, int Score)> players) => new JsonObject
    {
        [Entries] = new JsonArray([.. players.Select((player, place) => new JsonObject
        {
            [Rank] = place + 1,
            [Player] = new JsonObject { [PublicName] = player.Name },
            [Score] = player.Score,
        })]),
    }.ToJsonString();

    static LeaderboardEntry Entry(JsonElement entry) =>
        new(Member(entry, Rank).ToString(), Member(Member(entry, Player), PublicName).ToString(), Member(entry, Score).ToString());

    static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;
}
