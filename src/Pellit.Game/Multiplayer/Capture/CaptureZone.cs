using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>One of the four zones as this client sees it: its keys, its widgets and the capture that is under way.</summary>
public sealed class CaptureZone(ZoneKeys keys, MatchStats hud, Teams owner)
{
    public ZoneKeys Keys => keys;

    public bool IsHardPoint => keys == ZoneKeys.HardPoint;

    public CapturePoint? Point { get; set; }

    public required Image? CurrentFill { get; init; }

    public required Image? CapturedFill { get; init; }

    /// <summary>Looked up each time, since the HUD makes its markers when it is first shown.</summary>
    public TextureImage? ScreenTarget =>
        keys == ZoneKeys.B ? hud.B_ScreenTarget : keys == ZoneKeys.C ? hud.C_ScreenTarget : hud.A_ScreenTarget;

    /// <summary>The team that <see cref="Progress"/> belongs to.</summary>
    public Teams LastCapturedTeam { get; set; }

    /// <summary>The owner that this client last acted on, so that each capture is paid once, whoever reports it.</summary>
    public Teams KnownOwner { get; set; } = owner;

    /// <summary>From 0 to 1. Each client keeps its own; the master's is published for those who spawn.</summary>
    public float Progress
    {
        get;
        set
        {
            field = float.IsFinite(value) ? Scalar.Clamp01(value) : 0;
            CurrentFill?.FillAmount = field;
        }
    }
}
