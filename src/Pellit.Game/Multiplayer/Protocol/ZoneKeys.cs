namespace Halvorne.Pellit.Scripts;

/// <summary>The properties of one capture zone.</summary>
/// <param name="Presence">A player's key: whether that player stands on the zone.</param>
/// <param name="Owner">A room key: the team that holds the zone.</param>
/// <param name="Progress">A room key: how far a capture has got, from 0 to 1.</param>
public sealed record ZoneKeys(string Presence, string Owner, string Progress)
{
    public static readonly ZoneKeys A = new("ac", "act", "acv"), B = new("bc", "bct", "bcv"), C = new("cc", "cct", "ccv");
    public static readonly ZoneKeys HardPoint = new("hpc", "hpct", "hpcv");
    public static readonly IReadOnlyList<ZoneKeys> All = [A, B, C, HardPoint];

    /// <summary>The room properties of zones that nobody holds or is taking.</summary>
    public static IEnumerable<(string Key, RoomValue Value)> Neutral =>
        All.SelectMany(zone => new (string, RoomValue)[] { (zone.Owner, NetworkHelper.Teams.Null), (zone.Progress, 0f) });
}
