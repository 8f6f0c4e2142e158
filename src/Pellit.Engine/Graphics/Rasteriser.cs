namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Finds, without the graphics card, which samples of a view a triangle covers.</summary>
sealed class Rasteriser(Viewpoint viewpoint, int width, int height)
{
    // Off a pixel's exact centre, so that no sample falls on an edge between two triangles and belongs to both.
    const double SampleX = 0.5003, SampleY = 0.4989;

    readonly Matrix4x4 worldToClip = viewpoint.WorldToClip((float)width / height);

    /// <summary>Told of each covered sample that is nearer than what is there. Returns whether it hides what is behind.</summary>
    public delegate bool SampleHandler(int sample, Vector2 shares);

    /// <summary>From -1 at the near plane to 1 at the far one, in rows from the bottom up.</summary>
    public float[] Depths { get; } = [.. Enumerable.Repeat(1f, width * height)];

    /// <summary>Samples in x and y, and depth in z.</summary>
    public Vector3 Project(Vector3 point) => ToSamples(ToClip(point));

    public void Draw(in Facet facet, SampleHandler onSample) => Draw(facet, onSample, new Rows(0, height));

    /// <summary>
    /// Only within some rows. Triangles drawn in turn into separate rows on separate threads give the same samples as when drawn into
    /// all the rows on one.
    /// </summary>
    public void Draw(in Facet facet, SampleHandler onSample, Rows rows)
    {
        ReadOnlySpan<Corner> whole =
            [new(ToClip(facet.A), default), new(ToClip(facet.B), Vector2.UnitX), new(ToClip(facet.C), Vector2.UnitY)];
        Span<Corner> kept = stackalloc Corner[4];
        int count = ClipToNearPlane(whole, kept);
        for (int i = 2; i < count; i++) Fill(kept[0], kept[i - 1], kept[i], facet.Material.IsDoubleSided, onSample, rows);
    }

    /// <summary>The view's rows cut into about as many bands as there are cores, for drawing side by side.</summary>
    public IEnumerable<Rows> Bands()
    {
        int count = Math.Clamp(Environment.ProcessorCount, 1, height), across = (height + count - 1) / count;
        for (int first = 0; first < height; first += across) yield return new Rows(first, Math.Min(first + across, height));
    }

    Vector4 ToClip(Vector3 point) => Vector4.Transform(point, worldToClip);

    Vector3 ToSamples(Vector4 clip) => new((clip.X / clip.W + 1) * width / 2, (clip.Y / clip.W + 1) * height / 2, clip.Z / clip.W);

    static int ClipToNearPlane(ReadOnlySpan<Corner> corners, Span<Corner> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Clearance >= 0) kept[count++] = from;
            if (from.Clearance >= 0 == to.Clearance >= 0) continue;

            float cut = from.Clearance / (from.Clearance - to.Clearance);
            kept[count++] = new Corner(Vector4.Lerp(from.Clip, to.Clip, cut), Vector2.Lerp(from.Shares, to.Shares, cut));
        }

        return count;
    }

    void Fill(Corner first, Corner second, Corner third, bool isDoubleSided, SampleHandler onSample, Rows rows)
    {
        var (a, b, c) = (ToSamples(first.Clip), ToSamples(second.Clip), ToSamples(third.Clip));
        double area = Side(a, b, c.X, c.Y);
        if (!(area < 0 || isDoubleSided && area > 0)) return;

        var size = new Vector2(width, height);
        var min = Vector2.Clamp(Vector3.Min(a, Vector3.Min(b, c)).XY, new Vector2(0, rows.First), size with { Y = rows.End });
        var max = Vector2.Clamp(Vector3.Max(a, Vector3.Max(b, c)).XY, new Vector2(0, rows.First), size with { Y = rows.End });
        if (min.Y >= max.Y) return;

        var nearness = Vector3.One / new Vector3(first.Clip.W, second.Clip.W, third.Clip.W);
        double stepOfB = ((double)c.Y - a.Y) / area, stepOfC = ((double)a.Y - b.Y) / area;

        for (int y = (int)min.Y; y < max.Y; y++)
        {
            double startOfB = Side(c, a, SampleX, y + SampleY) / area, startOfC = Side(a, b, SampleX, y + SampleY) / area;
            var (left, right) = ((double)(int)min.X, Math.Ceiling(max.X) - 1);
            KeepPositive(startOfB, stepOfB, ref left, ref right);
            KeepPositive(startOfC, stepOfC, ref left, ref right);
            KeepPositive(1 - startOfB - startOfC, -stepOfB - stepOfC, ref left, ref right);

            for (int x = (int)Math.Ceiling(left); x <= right; x++)
            {
                double ofB = startOfB + stepOfB * x, ofC = startOfC + stepOfC * x;
                float depth = (float)(a.Z + (b.Z - a.Z) * ofB + (c.Z - a.Z) * ofC);
                int sample = y * width + x;
                if (depth > Depths[sample]) continue;

                var weights = new Vector3((float)(1 - ofB - ofC), (float)ofB, (float)ofC) * nearness;
                var shares = (first.Shares * weights.X + second.Shares * weights.Y + third.Shares * weights.Z) / Vector3.Sum(weights);
                if (onSample(sample, shares)) Depths[sample] = depth;
            }
        }
    }

    /// <summary>Narrows a stretch of a row to where a corner's share, which changes evenly along the row, is not negative.</summary>
    static void KeepPositive(double start, double step, ref double left, ref double right)
    {
        if (step > 0) left = Math.Max(left, -start / step);
        else if (step < 0) right = Math.Min(right, -start / step);
        else if (start < 0) right = -1;
    }

    // In doubles, since the corners of a floor that passes under the eye lie far outside the picture.
    static double Side(Vector3 from, Vector3 to, double x, double y) =>
        ((double)to.X - from.X) * (y - from.Y) - ((double)to.Y - from.Y) * (x - from.X);

    /// <summary>From the first row up to the end, which is not one of them.</summary>
    public readonly record struct Rows(int First, int End);

    readonly record struct Corner(Vector4 Clip, Vector2 Shares)
    {
        public float Clearance => Clip.Z + Clip.W;
    }
}
