namespace Halvorne.Pellit.Scripts;

// Ordering, counting and picturing players. Sorts are stable, so the order of joining breaks every tie.
public static partial class NetworkHelper
{
    const float DimmedAlpha = 0.3f;

    /// <summary>Ends the name in each row of a scoreboard.</summary>
    public static readonly string EmptyLine = new(' ', 72);

    static readonly Vector3 IconAngles = new(180, 0, 0);

    /// <summary>The players in the order of the scoreboard: by kills and deaths, or the living first and then the last to die.</summary>
    public static List<RoomPlayer> ManagePlayers(IReadOnlyList<RoomPlayer> players, bool isSurvive) => isSurvive
        ?
        [
            .. players.Where(player => player.Deaths == 0).OrderByDescending(player => player.Kills),
            .. players.Where(player => player.Deaths > 0).OrderBy(player => player.Place),
        ]
        : [.. players.OrderByDescending(player => player.Kills).ThenBy(player => player.Deaths)];

    public static int LivePlayerCount(IEnumerable<RoomPlayer> players) => players.Count(player => player.IsAlive);

    /// <summary>Adds the avatars of the living to a container, and after them those of the gone and the dead, dimmed.</summary>
    public static void InstantiateIcons(
        IEnumerable<RoomPlayer> allPlayers, List<RoomPlayer> leftPlayers, List<RoomPlayer> deadPlayers,
        SceneObject? parent, TextureImage iconPrefab)
    {
        if (!parent.Exists()) return;

        foreach (var player in allPlayers.Where(player => player.IsAlive)) AddIcon(player);
        foreach (var player in leftPlayers.Union(deadPlayers)) AddIcon(player).Alpha = DimmedAlpha;

        TextureImage AddIcon(RoomPlayer player)
        {
            var icon = iconPrefab.Copy(parent);
            icon.Object.LocalEulerAngles = IconAngles;
            icon.Texture = player.Avatar;
            return icon;
        }
    }
}
