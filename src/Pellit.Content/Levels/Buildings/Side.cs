namespace Halvorne.Pellit.Content.Levels;

/// <summary>Walls of a building that has not been turned: north is +z and east is +x.</summary>
[Flags]
public enum Side
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
}
