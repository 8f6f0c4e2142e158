namespace Halvorne.Pellit.Content.Kit;

/// <summary>Repeatable irregularity: the same arguments always give the same value between 0 and 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Hash(Vector3 point, int seed = 0) =>
        Hash((int)(point.X * 997) + 31 * (int)(point.Y * 991), (int)(point.Z * 983), seed);

    /// <summary>From -1 to 1 on each axis.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        2 * new Vector3(Hash(point, seed), Hash(point, seed + 50), Hash(point, seed + 99)) - Vector3.One;

    /// <summary>Soft blotches one unit across, which repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 1 << 16)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Ease(x - column), Ease(y - row));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), up);

        float Corner(int dx, int dy) => Hash(Wrap(column + dx), Wrap(row + dy), seed);

        int Wrap(int cell) => (cell % period + period) % period;

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Blotches with finer blotches on them, like clouds or hills.</summary>
    public static float Layered(float x, float y, int seed = 0, int period = 1 << 16) =>
        (4 * Smooth(x, y, seed, period) + 2 * Smooth(x * 2, y * 2, seed + 1, period * 2) + Smooth(x * 4, y * 4, seed + 2, period * 4)) / 7;
}
