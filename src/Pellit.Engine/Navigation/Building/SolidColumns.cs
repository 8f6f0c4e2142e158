/*
 * Records which heights are solid in each column of the layout, as the shapes of the level are
 * added one by one. Add picks the columns under a shape and hands each row to the method for its
 * kind, which works out a bottom, a top and whether the top can be walked on. They all end in
 * Fill, which merges the new stretch with those it meets. A column's stretches therefore run
 * upwards, with a gap between each and the next, and a reader can take that gap for headroom.
 */
using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>The level as columns of solid stretches. Whatever reaches into a column, however little, fills its width.</summary>
sealed class SolidColumns(CellLayout layout, NavigationSettings settings)
{
    // A face that lies exactly between two columns belongs to neither.
    const float Inset = 0.002f;

    /// <summary>
    /// A face is ground if its normal rises at least this much: for a steepest slope of 45 degrees,
    /// 0.707.
    /// </summary>
    readonly float halfCell = layout.CellSize * 0.5f - Inset, leastGroundNormal = Scalar.Cos(settings.SteepestSlope);

    // Each column is a list linked upwards. Index 0 is kept free, to end the lists.
    readonly int[] lowest = new int[layout.ColumnCount];
    Stretch[] stretches = new Stretch[layout.ColumnCount * 3 / 2 + 2];
    int count = 1;

    /// <summary>
    /// Counts the free index 0 and stretches since merged into others, so it is an upper bound on
    /// those in use.
    /// </summary>
    public int StretchCount => count;

    public ref readonly Stretch this[int index] => ref stretches[index];

    public int LowestIn(int column) => lowest[column];

    public void Add(in ConvexShape shape)
    {
        var bounds = shape.Bounds;
        // With cells of 0.5 from 0, a box from 1 to 2 takes columns 2 and 3, where its bare bounds
        // would reach column 4. On a box thinner than two insets the ends change places, so the
        // lines below sort them before clamping.
        var (minX, minZ) = layout.ColumnAt(bounds.Min.XZ + new Vector2(shape.Kind == ConvexKind.Triangle ? 0f : Inset));
        var (maxX, maxZ) = layout.ColumnAt(bounds.Max.XZ - new Vector2(shape.Kind == ConvexKind.Triangle ? 0f : Inset));
        (minX, maxX) = (Math.Max(Math.Min(minX, maxX), 0), Math.Min(Math.Max(minX, maxX), layout.Width - 1));
        (minZ, maxZ) = (Math.Max(Math.Min(minZ, maxZ), 0), Math.Min(Math.Max(minZ, maxZ), layout.Depth - 1));

        for (int z = minZ; z <= maxZ; z++)
        {
            if (shape.Kind == ConvexKind.Box) AddBoxRow(shape, bounds, z, minX, maxX);
            else if (shape.Kind == ConvexKind.Triangle) AddTriangleRow(shape, z, minX, maxX);
            else AddCapsuleRow(shape, bounds, z, minX, maxX);
        }
    }

    /// <summary>Sends an upright line through the box, grown by half a cell, in each column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddBoxRow(in ConvexShape box, Bounds bounds, int z, int minX, int maxX)
    {
        var toLocal = box.Rotation.Inverted;
        Vector3 east = toLocal * Vector3.UnitX, up = toLocal * Vector3.UnitY, north = toLocal * Vector3.UnitZ;
        // Growing the box by the column's half width lets one line through the centre stand for
        // the whole square.
        var grown = box.HalfSize + (Vector3.Abs(east) + Vector3.Abs(north)) * halfCell;
        var side = Vector3.CopySign(Vector3.One, up);
        // One over the line's direction, sign included. The tiny floor avoids dividing by zero for
        // faces parallel to the line: their limits become huge, and either never matter or rule
        // the column out.
        var slowness = side / Vector3.Max(Vector3.Abs(up), new Vector3(1e-12f));
        // Taken at height 0, so distances along the line are heights in the level.
        var rowStart = toLocal * (layout.CentreOf(0, z).AtHeight(0f) - box.Centre);

        for (int x = minX; x <= maxX; x++)
        {
            var foot = rowStart + east * (x * layout.CellSize);
            Vector3 bottoms = (-side * grown - foot) * slowness, tops = (side * grown - foot) * slowness;
            // The line leaves through the face it reaches first, and that face's slope decides
            // whether this is ground.
            int face = tops.Y <= tops.X && tops.Y <= tops.Z ? 1 : tops.X <= tops.Z ? 0 : 2;
            float bottom = MathF.Max(MathF.Max(bottoms.X, bottoms.Y), MathF.Max(bottoms.Z, bounds.Min.Y)), top = tops[face];
            if (bottom > top) continue;

            // Ground takes the face's true height in the middle of the column, so that no one hovers over a ramp.
            bool isGround = MathF.Abs(up[face]) >= leastGroundNormal;
            if (isGround) top = MathF.Max(((side * box.HalfSize - foot) * slowness)[face], bounds.Min.Y);
            top = MathF.Min(top, bounds.Max.Y);
            // On a thin ramp the true top can lie below the grown bottom.
            Fill(z * layout.Width + x, MathF.Min(bottom, top), top, isGround);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddTriangleRow(in ConvexShape triangle, int z, int minX, int maxX)
    {
        // A triangle has three corners and each of the four cuts adds at most one, so 8 are
        // enough.
        Span<Vector3> scratch = stackalloc Vector3[8], row = stackalloc Vector3[8], cell = stackalloc Vector3[8];
        row = ClipToColumn([triangle.A, triangle.B, triangle.C], axis: 2, layout.CentreOf(0, z).Y, scratch, row);
        // Only the front of a triangle can be ground; one that faces down is merely solid.
        bool isGround = triangle.FaceNormal.Y >= leastGroundNormal;

        for (int x = minX; x <= maxX; x++)
        {
            float bottom = float.MaxValue, top = float.MinValue;
            foreach (var corner in ClipToColumn(row, axis: 0, layout.CentreOf(x, z).X, scratch, cell))
                (bottom, top) = (MathF.Min(bottom, corner.Y), MathF.Max(top, corner.Y));
            // Ground takes the middle height: a piece from 1.0 to 1.4 is stood on at 1.2. A piece
            // clipped to nothing leaves bottom above top.
            if (bottom <= top) Fill(z * layout.Width + x, bottom, isGround ? (bottom + top) * 0.5f : top, isGround);
        }
    }

    void AddCapsuleRow(in ConvexShape capsule, Bounds bounds, int z, int minX, int maxX)
    {
        // The radius grows by half the column's diagonal, which is less than the cell by which
        // both rays start clear of the bounds, so they start outside the grown capsule.
        var grown = ConvexShape.Capsule(capsule.A, capsule.B, capsule.Radius + halfCell * MathF.Sqrt(2f));
        float under = bounds.Min.Y - layout.CellSize, over = bounds.Max.Y + layout.CellSize;
        for (int x = minX; x <= maxX; x++)
        {
            var centre = layout.CentreOf(x, z);
            if (grown.IsHitBy(centre.AtHeight(under), Vector3.Up, out float rise, out _)
                && grown.IsHitBy(centre.AtHeight(over), Vector3.Down, out float drop, out _))
                Fill(z * layout.Width + x, under + rise, MathF.Min(over - drop, bounds.Max.Y), isGround: false);
        }
    }

    Span<Vector3> ClipToColumn(
        scoped ReadOnlySpan<Vector3> polygon, int axis, float middle, scoped Span<Vector3> scratch, Span<Vector3> result)
    {
        var normal = axis == 0 ? Vector3.UnitX : Vector3.UnitZ;
        float half = layout.CellSize * 0.5f;
        // The second cut uses the opposite normal, so its limit is negated as well. Clip reads
        // while it writes, hence the separate scratch.
        return Clip(Clip(polygon, normal, middle - half, scratch), -normal, -middle - half, result);
    }

    /// <summary>The part of a convex polygon that lies at least <paramref name="least"/> along a normal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Span<Vector3> Clip(scoped ReadOnlySpan<Vector3> polygon, Vector3 normal, float least, Span<Vector3> result)
    {
        int length = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float from = Vector3.Dot(polygon[previous], normal) - least, to = Vector3.Dot(polygon[i], normal) - least;
            // Where the edge crosses the border: from -1 to 3 it is a quarter of the way. A corner
            // right on the border gives 0 here, and is added once, below.
            if (from * to < 0f) result[length++] = Vector3.Lerp(polygon[previous], polygon[i], from / (from - to));
            if (to >= 0f) result[length++] = polygon[i];
        }
        return result[..length];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(int column, float bottom, float top, bool isGround)
    {
        const float Crack = 0.05f;

        // Must come before link is taken, since that may refer into the array, and a resize would
        // leave it pointing at the old one.
        if (count == stretches.Length) Array.Resize(ref stretches, count * 2);

        ref int link = ref lowest[column];
        while (link != 0 && stretches[link].Top < bottom - Crack) link = ref stretches[link].Next;

        int next = link, slot = 0;
        // The top rises as stretches are absorbed, so one addition can close several gaps: 1.03 to
        // 1.97 joins 0 to 1 and 2 to 3 into 0 to 3.
        for (; next != 0 && stretches[next].Bottom <= top + Crack; next = stretches[next].Next)
        {
            // The higher top decides whether this is ground, unless it is only a step above the other.
            var other = stretches[slot = next];
            isGround = MathF.Abs(other.Top - top) <= settings.HighestStep ? isGround || other.IsGround
                : other.Top > top ? other.IsGround : isGround;
            (bottom, top) = (MathF.Min(bottom, other.Bottom), MathF.Max(top, other.Top));
        }

        // Link is the column's head or the Next of the stretch below, so this assignment also
        // hooks the result into the list. The last stretch absorbed gives up its slot.
        link = slot != 0 ? slot : count++;
        stretches[link] = new Stretch { Bottom = bottom, Top = top, IsGround = isGround, Next = next };
    }

    public struct Stretch
    {
        public float Bottom, Top;
        public int Next;
        public bool IsGround;
    }
}
