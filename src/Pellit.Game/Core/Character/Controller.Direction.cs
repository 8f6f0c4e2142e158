namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    /// <summary>Where the movement input points, seen from the character.</summary>
    public enum Direction { Forward, Backward, Left, Right, Stationary, ForwardLeft, ForwardRight, BackwardLeft, BackwardRight }
}
