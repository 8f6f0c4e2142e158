namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>Where a patrolling enemy goes once it has reached a waypoint.</summary>
    public enum NextPointAction { NextPoint, RandomPoint, ClosestPoint, Stop }
}
