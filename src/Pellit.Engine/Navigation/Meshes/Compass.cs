namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>The four sides of a cell, anticlockwise from +x. They are plain numbers because they index its links.</summary>
static class Compass
{
    public const int East = 0, North = 1, West = 2, South = 3, Sides = 4;

    public static int LeftOf(int side) => (side + 1) % Sides;

    public static int Opposite(int side) => (side + 2) % Sides;

    public static Vector2 Direction(int side) => side switch
    {
        East => Vector2.UnitX,
        North => Vector2.UnitY,
        West => -Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public static int AlongX(float sign) => sign > 0f ? East : West;

    public static int AlongZ(float sign) => sign > 0f ? North : South;
}
