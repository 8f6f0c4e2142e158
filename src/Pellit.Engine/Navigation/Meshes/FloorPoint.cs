namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>A position on a navigation mesh, with the cell that says which floor it is on.</summary>
readonly record struct FloorPoint(Vector3 Position, int Cell)
{
    public Vector2 XZ => Position.XZ;
}
