/*
 * Draws the shadow-casting triangles once, in the constructor, into a square depth map seen along
 * the sun's rays. IsSunlit then projects a point into that map and compares depths.
 */
namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The sun's view of the part of a subject that a snapshot shows.</summary>
sealed class SnapshotShadows
{
    const float TexelsOffSurface = 2f;

    readonly Rasteriser sunView;
    readonly int size;
    readonly float texelSize;

    /// <summary>The area is a box along the sun's axes.</summary>
    public SnapshotShadows(SnapshotSubject subject, Quaternion sunRotation, Bounds area, int size, ParallelOptions cores)
    {
        float extent = MathF.Max(MathF.Max(area.Size.X, area.Size.Y), 1e-3f);
        // Depths count from the area's centre, so casters outside the area still count: with the
        // lowest Z at -50, centre 10 and extent 20, near is -80.
        float near = subject.BoundsAlong(sunRotation).Min.Z - area.Centre.Z - extent, far = area.Size.Z + extent;
        var viewpoint = new Viewpoint(sunRotation * area.Centre, sunRotation) { ParallelHeight = extent, Near = near, Far = far };
        (this.size, texelSize, sunView) = (size, extent / size, new Rasteriser(viewpoint, size, size));

        Facet[] casting = [.. subject.Facets.Where(facet => facet.CastsShadow)];
        Parallel.ForEach(sunView.Bands(), cores, rows =>
        {
            foreach (var facet in casting) sunView.Draw(facet, static (_, _) => true, rows);
        });
    }

    public bool IsSunlit(Vector3 point, Vector3 normal)
    {
        // Moved two texels off the surface, lest it shadow itself.
        var place = sunView.Project(point + normal * (texelSize * TexelsOffSurface));
        bool isInMap = place.X >= 0 && place.Y >= 0 && place.X < size && place.Y < size;
        // Points outside the map count as lit.
        return !isInMap || MathF.Min(place.Z, 1) <= sunView.Depths[(int)place.Y * size + (int)place.X];
    }
}
