namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Who a navigation mesh is made for, and from what.</summary>
public sealed record NavigationSettings : IAsset
{
    public float CellSize { get; init; } = 0.25f;

    /// <summary>The margin kept from walls and drops, in whole cells. Cells that a wall touches add up to one more.</summary>
    public float AgentRadius { get; init; } = 0.25f;

    public float AgentHeight { get; init; } = 1.8f;
    public float HighestStep { get; init; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 46f;

    /// <summary>The layers whose colliders count. Leave out what opens, such as doors.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>No mesh is made outside this box. Set it to the playing field when scenery stretches far beyond.</summary>
    public Bounds Area { get; init; } = Bounds.Around(Vector3.Zero, new Vector3(300f));
}
