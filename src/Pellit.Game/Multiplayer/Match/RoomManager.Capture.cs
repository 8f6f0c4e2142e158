/*
 * Runs the capture points of a domination match. SetUpCapturePoints reads the room's rules and
 * builds zones, which the other methods work from; ShowCapturePoints then picks the matching
 * display. RunCapturePoints is the step for each frame: it moves a hard point on if due, checks
 * the zones and lets the master pay the owners. The master announces a new hard point through a
 * room property, and all clients, the master included, switch by reading it back.
 */
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// Drives the capture points: A, B and C, or one hard point that moves on.
public sealed partial class RoomManager
{
    public CapturePoint? A_Point, B_Point, C_Point;
    public List<CapturePoint?> HardPoints = [];

    // The room's rules.
    public int pointsCount, captureScore;
    public bool captureImmediately;
    public float getCaptureScoresTimeout, changeHardPointTimeout;

    /// <summary>Seconds since the points last paid their owners, which only the master counts.</summary>
    public float addScoresTimer;

    /// <summary>Seconds until the hard point moves on. It is the master's count that moves it.</summary>
    public float changeHardPointTimer;
    /// <summary>
    /// The hard point this client is showing now. The room property may already name another, and
    /// the difference is what makes FollowHardPoint switch.
    /// </summary>
    public int hardPointIndex;

    /// <summary>The zones of this match; none unless it is one of domination.</summary>
    CaptureZone[] zones = [];

    public CapturePoint? CurrentHardPoint => HardPointZone?.Point;

    /// <summary>
    /// Matches only an array of exactly one zone that is a hard point, so it is null for A, B and C
    /// and outside domination. The zone can exist while its Point is null.
    /// </summary>
    CaptureZone? HardPointZone => zones is [{ IsHardPoint: true } zone] ? zone : null;

    bool IsFightingForPoints => GameStarted && useTeams && zones.Length > 0;

    void SetUpCapturePoints()
    {
        var rules = Room.Properties;
        pointsCount = rules[RoomKeys.PointCount].Int;
        captureScore = rules[RoomKeys.ScorePerPayout].Int;
        captureImmediately = rules[RoomKeys.CapturesAtOnce].Bool;
        getCaptureScoresTimeout = rules[RoomKeys.SecondsPerPayout].Float;
        changeHardPointTimeout = rules[RoomKeys.SecondsPerHardPoint].Int;
        // Returning here leaves zones empty, which turns the loops over it into no-ops and keeps
        // IsFightingForPoints false.
        if (MatchTarget != MatchTarget.Domination)
        {
            UIHelper.Hide(A_Point, B_Point, C_Point);
            return;
        }

        // All hard points start hidden, in either kind of domination. ShowCapturePoints later
        // brings back the current one, if there is one.
        UIHelper.Hide([.. HardPoints]);
        zones = pointsCount == MatchRoom.OnePoint ? SetUpHardPoint() :
        [
            SetUpFixedPoint('A', A_Point, ZoneKeys.A, Hud.A_CurrentFill, Hud.A_CapturedFill),
            SetUpFixedPoint('B', B_Point, ZoneKeys.B, Hud.B_CurrentFill, Hud.B_CapturedFill),
            SetUpFixedPoint('C', C_Point, ZoneKeys.C, Hud.C_CurrentFill, Hud.C_CapturedFill),
        ];
    }

    CaptureZone[] SetUpHardPoint()
    {
        changeHardPointTimer = changeHardPointTimeout;
        // The index comes from the room and not from zero, so a client that joins late starts at
        // the point now being fought for.
        hardPointIndex = Room.Properties[RoomKeys.HardPoint].Int;
        var point = HardPoints.ElementAtOrDefault(hardPointIndex);
        // A zone is still made without its point, so the hard point display is chosen;
        // RunCapturePoints then stops early.
        if (point is null) Log.Warning("You have not set all Hard Points for this scene.");
        return [NewZone(point, ZoneKeys.HardPoint, Hud.HardPoint_CurrentFill, Hud.HardPoint_CapturedFill)];
    }

    CaptureZone SetUpFixedPoint(char letter, CapturePoint? point, ZoneKeys keys, Image? currentFill, Image? capturedFill)
    {
        if (point is null) Log.Warning($"There is not the '{letter}' Capture point in the scene.");
        UIHelper.SetActive(point, true);
        return NewZone(point, keys, currentFill, capturedFill);
    }

    /// <summary>
    /// The owner is taken from the room, so a zone captured before this client arrived does not
    /// start as neutral.
    /// </summary>
    CaptureZone NewZone(CapturePoint? point, ZoneKeys keys, Image? currentFill, Image? capturedFill) =>
        new(keys, Hud, Room.OwnerOf(keys)) { Point = point, CurrentFill = currentFill, CapturedFill = capturedFill };

    void ShowCapturePoints()
    {
        UIHelper.SetActive(CurrentHardPoint, true);
        if (HardPointZone is null) Hud.ActivateDominationScreen();
        else Hud.ActivateHardPointScreen();
    }

    void RunCapturePoints()
    {
        if (HardPointZone is { } hardPoint)
        {
            // Without a point there is nothing to rotate, check or pay for, so the whole step ends
            // here, for the master too.
            if (hardPoint.Point is null) return;

            // Rotation goes before the checks, so that CheckPoint already sees the new point in
            // the frame of the switch.
            RotateHardPoint(hardPoint);
        }

        foreach (var zone in zones) CheckPoint(zone, this);
        if (Room.IsMaster) PayOwners();
    }

    void RotateHardPoint(CaptureZone zone)
    {
        // Stopping at 0 makes the exact comparison below valid: 0.01 left and a frame of 0.016
        // gives 0, not -0.006. Clients other than the master wait at 0 until the property changes.
        changeHardPointTimer = MathF.Max(changeHardPointTimer - Time.FrameTime, 0);
        Hud.HardPointTimer?.Text = FormatTime(changeHardPointTimer);
        if (Room.IsMaster && changeHardPointTimer == 0)
        {
            // FollowHardPoint resets the timer only when the index changes. With a single hard
            // point it never does, since (0 + 1) % 1 is 0, so the master must restart the count
            // here.
            changeHardPointTimer = changeHardPointTimeout;
            // The remainder wraps the index round: with three points, 2 is followed by 0.
            Room.Properties[RoomKeys.HardPoint] = (hardPointIndex + 1) % HardPoints.Count;
            ZeroizeHardPoint(zone, Room);
        }

        FollowHardPoint(zone, Room.Properties[RoomKeys.HardPoint].Int);
    }

    void FollowHardPoint(CaptureZone zone, int index)
    {
        // Nothing happens while the index is unchanged. If the scene lacks the named point, the
        // old one stays and hardPointIndex is not advanced, so the next frame tries again.
        if (index == hardPointIndex || HardPoints.ElementAtOrDefault(index) is not { } next) return;

        // The old point must be hidden before zone.Point is overwritten, as the zone holds the
        // reference used to reach it.
        UIHelper.Hide(zone.Point);
        (hardPointIndex, zone.Point, changeHardPointTimer) = (index, next, changeHardPointTimeout);
        next.Object.Active = true;
        // The zone object is reused for the next point, so the capture state of the last one has
        // to be dropped.
        ForgetCapture(zone);
    }

    void PayOwners()
    {
        addScoresTimer += Time.FrameTime;
        // With a timeout of 3, a count of 2.99 and a frame of 0.02 gives 3.01 and pays. The count
        // then restarts from 0, without the extra 0.01.
        if (addScoresTimer < getCaptureScoresTimeout) return;

        addScoresTimer = 0;
        foreach (var zone in zones) CalculateCapturedScores(zone, Room, captureScore);
    }

    void PlaceMarkers()
    {
        // Markers are placed relative to the controller, so without one they are left as they
        // were.
        if (!controller.Exists()) return;

        foreach (var zone in zones) SetScreenTarget(zone.ScreenTarget, zone.Point?.Object, controller);
    }
}
