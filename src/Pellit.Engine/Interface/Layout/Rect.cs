namespace Halvorne.Pellit.Engine.Interface;

/// <summary>An upright rectangle, from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everywhere => new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    /// <summary>The point that lies a share of the way across and up.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fitted(Vector2 proportions)
    {
        var half = proportions * MathF.Min(Width / proportions.X, Height / proportions.Y) / 2;
        return new Rect(Centre - half, Centre + half);
    }

    /// <summary>The smallest upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector2.Transform(Centre, matrix), Size / 2);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }
}
