namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The ways in which one sort of gun is held: the bearings of its grip in the upper-body bone.</summary>
public sealed record Carry
{
    public static Carry Rifle { get; } = new();

    public static Carry Pistol { get; } = new()
    {
        InView = new(0.145, 0.48, 0.51, yaw: -3),
        Lowered = new(0.05, 0.16, 0.34, pitch: 38, yaw: -8),
        Raised = new(0.08, 0.47, 0.5),
        Blocked = new(0.08, 0.42, 0.28, pitch: -58, yaw: -12),
        EyeRelief = 0.39f,
        ChestTurn = 18,
    };

    /// <summary>Over the right shoulder.</summary>
    public static Carry Tube { get; } = new()
    {
        InView = new(0.21, 0.4, 0.42, yaw: -3),
        Lowered = new(0.2, 0.4, 0.24, pitch: -16),
        Raised = new(0.19, 0.42, 0.27),
        Blocked = new(0.2, 0.34, 0.22, pitch: -55),
        EyeRelief = 0.3f,
    };

    /// <summary>Too heavy to be lifted to the shoulder.</summary>
    public static Carry Hip { get; } = new()
    {
        InView = new(0.17, 0.38, 0.38, yaw: -3),
        Lowered = new(0.17, 0.06, 0.15, pitch: 12, yaw: -26),
        Raised = new(0.21, 0.15, 0.17),
        Blocked = new(0.2, 0.2, 0.18, pitch: -20, yaw: -66),
        EyeRelief = 0.36f,
    };

    /// <summary>Seen through the holder's own eyes. The clips are made round this bearing.</summary>
    public Bearing InView { get; init; } = new(0.155, 0.44, 0.4, yaw: -3);

    /// <summary>At rest and aimed, as others see it.</summary>
    public Bearing Lowered { get; init; } = new(0.14, 0.2, 0.23, pitch: 20, yaw: -40);
    public Bearing Raised { get; init; } = new(0.14, 0.41, 0.25);

    /// <summary>Pulled back from a wall.</summary>
    public Bearing Blocked { get; init; } = new(0.17, 0.34, 0.25, pitch: -28, yaw: -62);

    /// <summary>From the eye to the sight that it looks through.</summary>
    public float EyeRelief { get; init; } = 0.27f;

    /// <summary>Degrees that the chest turns to the right, which brings the left hand within reach of the fore-end.</summary>
    public float ChestTurn { get; init; } = 38;
}
