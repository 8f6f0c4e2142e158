namespace Halvorne.Pellit.Scripts;

// The rules of capture, which every client runs on its own copy of the properties.
public static partial class NetworkHelper
{
    // For each player by which a team outnumbers the other on the zone.
    const float ProgressPerSecond = 0.1f;
    const float DecayPerSecond = 1;

    /// <summary>One frame of one zone.</summary>
    public static void CheckPoint(CaptureZone zone, RoomManager manager)
    {
        var (room, frameTime) = (manager.World.Network.Room, manager.World.Time.FrameTime);
        var present = room.Players.Where(player => player.HasSpawned && player.Properties[zone.Keys.Presence].Bool).ToList();
        var numbers = new Tally(present.Of(Teams.Red).Count, present.Of(Teams.Blue).Count);
        var gain = manager.captureImmediately ? 1 : Math.Abs(numbers.Red - numbers.Blue) * ProgressPerSecond * frameTime;

        SettleOwner(zone, room, present, manager);
        if (zone.IsHardPoint && numbers is { Red: > 0, Blue: > 0 }) ZeroizeHardPoint(zone, room);
        else if (numbers.Leader != Teams.Null) CapturePoint(zone, room, numbers.Leader, gain);
        else if (present.Count == 0) zone.Progress -= DecayPerSecond * frameTime;

        SettleOwner(zone, room, present, manager);
        if (room.IsMaster) room.Properties[zone.Keys.Progress] = zone.Progress;
    }

    /// <summary>Makes the hard point neutral, for everyone.</summary>
    public static void ZeroizeHardPoint(CaptureZone zone, JoinedRoom room)
    {
        var isClaimed = zone.LastCapturedTeam != Teams.Null || room.OwnerOf(zone.Keys) != Teams.Null;
        if (isClaimed) room.Properties[zone.Keys.Owner] = Teams.Null;
        ForgetCapture(zone);
        if (room.IsMaster) room.Properties[zone.Keys.Progress] = zone.Progress;
    }

    /// <summary>Makes a zone neutral on this client alone.</summary>
    public static void ForgetCapture(CaptureZone zone)
    {
        (zone.Progress, zone.LastCapturedTeam) = (0, Teams.Null);
        SetPointColor(zone, Teams.Null);
    }

    /// <summary>Pays the team that holds a zone.</summary>
    public static void CalculateCapturedScores(CaptureZone zone, JoinedRoom room, int addScore) =>
        room.AddScore(room.OwnerOf(zone.Keys), addScore);

    /// <summary>Takes over the room's owners and progress.</summary>
    public static void ManagePointUI(IEnumerable<CaptureZone> zones, JoinedRoom room)
    {
        foreach (var zone in zones)
        {
            SetPointColor(zone, room.OwnerOf(zone.Keys));
            zone.Progress = room.Properties[zone.Keys.Progress].Float;
        }
    }

    static void CapturePoint(CaptureZone zone, JoinedRoom room, Teams team, float gain)
    {
        var owner = room.OwnerOf(zone.Keys);
        SetPointColor(zone, owner);
        zone.CurrentFill?.Colour = owner == team ? Colour.Clear : ColourOf(team);
        if (owner == team) return;

        if (zone.LastCapturedTeam != team) (zone.Progress, zone.LastCapturedTeam) = (0, team);
        zone.Progress += gain;
        if (zone.Progress >= 1) room.Properties[zone.Keys.Owner] = team;
    }

    /// <summary>Acts on a change of owner, which this client or a quicker one has written.</summary>
    static void SettleOwner(CaptureZone zone, JoinedRoom room, List<RoomPlayer> present, RoomManager manager)
    {
        var owner = room.OwnerOf(zone.Keys);
        if (owner == zone.KnownOwner) return;

        zone.KnownOwner = owner;
        zone.CurrentFill?.Colour = Colour.Clear;
        SetPointColor(zone, owner);
        if (owner == Teams.Null) zone.Progress = 0;
        else PayCapturers(present.Of(owner), room, manager);
    }

    static void PayCapturers(List<RoomPlayer> capturers, JoinedRoom room, RoomManager manager)
    {
        var reward = manager.World.Preferences.GetInt(capturers.Count > 1 ? PreferenceKeys.CaptureAssist : PreferenceKeys.CapturePoint);
        if (capturers.Contains(room.OwnPlayer)) manager.ShowScorePopup(reward, "Capture");
        if (!room.IsMaster) return;

        foreach (var capturer in capturers) capturer.Properties.Add(PlayerKeys.Score, reward);
    }
}
