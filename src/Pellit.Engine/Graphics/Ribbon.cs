namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A band through points in the world that turns its face to the viewer. Its texture is stretched along it.</summary>
public abstract class Ribbon : Effect
{
    public float Width = 1f;

    /// <summary>Scales the width, from the start (0) to the end (1).</summary>
    public Curve? WidthCurve;
    public Colour StartColour = Colour.White, EndColour = Colour.White;

    public override Bounds Bounds
    {
        get
        {
            if (Path.Length < 2) return Bounds.Empty;

            var bounds = Bounds.Empty;
            foreach (var point in Path) bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    /// <summary>The points from start to end.</summary>
    protected abstract ReadOnlySpan<Vector3> Path { get; }

    public override void AddQuads(QuadBatch batch)
    {
        var path = Path;
        float length = 0, covered = 0;
        for (int i = 1; i < path.Length; i++) length += path[i].DistanceTo(path[i - 1]);
        if (!(length > 0)) return;

        batch.Use(MaterialAt(0));
        var previous = Rung(batch, path, 0, along: 0);
        for (int i = 1; i < path.Length; i++)
        {
            covered += path[i].DistanceTo(path[i - 1]);
            var next = Rung(batch, path, i, covered / length);
            batch.AddBand(previous, next);
            previous = next;
        }
    }

    (QuadVertex, QuadVertex) Rung(QuadBatch batch, ReadOnlySpan<Vector3> path, int index, float along)
    {
        var course = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
        return batch.Rung(path[index], course, Width * (WidthCurve?.At(along) ?? 1), along, Colour.Blend(StartColour, EndColour, along));
    }
}
