namespace Halvorne.Pellit.Scripts;

/// <summary>A patrol route. Any number of enemies can share it, since each keeps its own place on it.</summary>
public sealed partial class MovementBehavior : Component
{
    public List<Behavior> points = [];
}
