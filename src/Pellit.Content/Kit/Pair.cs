namespace Halvorne.Pellit.Content.Kit;

/// <summary>A point of an outline, or a flat size, that content writes as a bare tuple, such as <c>(0.5, 2)</c>.</summary>
public readonly record struct Pair(float X, float Y)
{
    public static implicit operator Pair(Vector2 value) => new(value.X, value.Y);

    public static implicit operator Pair((double X, double Y) value) => new((float)value.X, (float)value.Y);

    public static implicit operator Vector2(Pair pair) => new(pair.X, pair.Y);
}
