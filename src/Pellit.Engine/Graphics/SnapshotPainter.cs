/*
 * Turns a subject into pixel bytes in passes that hand over through two arrays with one entry for
 * each sample. The first pass records which solid facet won each sample, and shading waits until
 * that is settled, so hidden solid surfaces cost no lighting. The shadow map comes between the two
 * because it is fitted to the recorded points. See-through facets are then blended into the shaded
 * samples one after another, and averaging reduces the oversampled grid to the picture's size. The
 * constructor settles the view and the light that all the passes read.
 */
using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Paints one snapshot: finds the nearest solid facet at each sample, shades it, and lays see-through facets on top.</summary>
sealed class SnapshotPainter
{
    const float ShadowDistance = 130f, StudioBrightness = 1.25f;
    const int ShadowTexelsPerSample = 2, LargestShadowMap = 2048;
    static readonly Vector3 StudioSunInView = new Vector3(-0.45f, 0.7f, -0.55f).Unit;
    static readonly Sky StudioSky = new() { SkyLight = Colour.Hex(0xB4BFD4), GroundLight = Colour.Hex(0x8C8782) };

    readonly Snapshot settings;
    readonly SnapshotSubject subject;
    readonly int width, height;
    readonly Viewpoint viewpoint;
    readonly Sky sky;
    readonly Daylight daylight;
    readonly Rasteriser rasteriser;
    /// <summary>
    /// A null facet means that no solid facet covers the sample, which then gets the backdrop.
    /// </summary>
    readonly (int? Facet, Vector2 Shares)[] nearest;

    // Premultiplied.
    readonly Vector4[] samples;
    SnapshotShadows? shadows;

    /// <summary>
    /// The order matters: framing reads the sample grid's proportions, and the studio sun is turned
    /// by the finished viewpoint so that it keeps its place relative to the viewer.
    /// </summary>
    public SnapshotPainter(Snapshot settings, SnapshotSubject subject)
    {
        (this.settings, this.subject) = (settings, subject);
        (width, height) = (settings.Width * settings.Oversampling, settings.Height * settings.Oversampling);
        viewpoint = settings.Viewpoint ?? Frame();
        sky = subject.Sky ?? StudioSky;
        daylight = subject.Sun is { } sun
            ? new Daylight(sky, sun)
            : new Daylight(sky, viewpoint.Rotation * StudioSunInView, new Vector3(1, 0.94f, 0.84f) * StudioBrightness);
        rasteriser = new Rasteriser(viewpoint, width, height);
        nearest = new (int?, Vector2)[width * height];
        samples = new Vector4[width * height];
    }

    public byte[] Paint()
    {
        // A picture that is painted in the background keeps to the background's share of the cores.
        var cores = new ParallelOptions { TaskScheduler = TaskScheduler.Current };
        Parallel.ForEach(rasteriser.Bands(), cores, FindNearest);
        if (settings.HasShadows) shadows = CastShadows(cores);

        Parallel.For(0, samples.Length, cores, sample => samples[sample] =
            nearest[sample] is ({ } facet, var shares) ? Shade(subject.Facets[facet], shares) : Backdrop(sample));

        var seeThrough = subject.Facets.Where(facet => !facet.Material.IsSolid);
        // Farthest first, since each blend covers what is already there. Summing three points
        // without dividing gives the same order as their mean: with the viewer at depth 10, means
        // at 12 and 14 give keys 26 and 32.
        foreach (var facet in seeThrough.OrderByDescending(facet => DepthOf(facet.A + facet.B + facet.C))) LayOver(facet);
        return Average();
    }

    /// <summary>
    /// Fits the box, measured along the view's own axes, by whichever side is tighter. A box 2 wide
    /// and 1 high in a square picture with a margin of 0.05 needs a height of 2 / 0.9, about 2.22.
    /// The margin must stay below 0.5, or the divisor reaches zero. The viewpoint sits at the box's
    /// centre, so the near distance is negative to take in the front half.
    /// </summary>
    Viewpoint Frame()
    {
        var rotation = Quaternion.FromAngles(settings.Angles);
        var box = subject.Facets.Length > 0 ? subject.BoundsAlong(rotation) : Bounds.Around(default, Vector3.One);
        float fitted = MathF.Max(box.Size.Y, box.Size.X * height / width) / (1 - 2 * settings.Margin), reach = box.Size.Z + fitted;
        return new Viewpoint(rotation * box.Centre, rotation) { ParallelHeight = fitted, Near = -reach, Far = reach };
    }

    // One handler for all the facets of a band, which are many.
    void FindNearest(Rasteriser.Rows rows)
    {
        // The handler captures this variable, not its value, so it sees whichever facet the loop
        // below is drawing. Each call has its own, which lets bands run at the same time.
        int index = 0;
        Rasteriser.SampleHandler keep = (sample, shares) =>
        {
            ref readonly var facet = ref subject.Facets[index];
            // Rejected before anything is recorded, so a hole in a cutout leaves the sample's
            // earlier facet in place.
            if (facet.Material.Blending == Blending.Cutout && facet.PaintAt(shares).A < 0.5f) return false;

            nearest[sample] = (index, shares);
            return true;
        };

        for (; index < subject.Facets.Length; index++)
        {
            if (subject.Facets[index].Material.IsSolid) rasteriser.Draw(subject.Facets[index], keep, rows);
        }
    }

    /// <summary>
    /// Bounds the visible solid points in the sun's axes, so the map's texels go only where shadows
    /// can be seen. A perspective view ignores points beyond the shadow distance; a parallel one
    /// counts them all. Null, when nothing counts, leaves everything sunlit. A picture of 128 with
    /// oversampling 2 has 256 samples and gets a map of 512.
    /// </summary>
    SnapshotShadows? CastShadows(ParallelOptions cores)
    {
        var sunRotation = Quaternion.Facing(-daylight.ToSun);
        var seen = Bounds.Empty;
        foreach (var (facet, shares) in nearest)
        {
            if (facet is null) continue;

            var point = subject.Facets[facet.Value].PositionAt(shares);
            if (viewpoint.ParallelHeight > 0 || DepthOf(point) < ShadowDistance) seen = seen.Including(sunRotation.Inverted * point);
        }

        int size = Math.Min(Math.Max(width, height) * ShadowTexelsPerSample, LargestShadowMap);
        return seen.IsEmpty ? null : new SnapshotShadows(subject, sunRotation, seen, size, cores);
    }

    void LayOver(Facet facet) => rasteriser.Draw(facet, (sample, shares) =>
    {
        var over = Shade(facet, shares);
        // Additive paint hides nothing beneath it. Otherwise an alpha of 0.25 keeps 0.75 of what
        // was there.
        float hidden = facet.Material.Blending == Blending.Additive ? 0 : over.W;
        samples[sample] = Vector4.Min(over + samples[sample] * (1 - hidden), Vector4.One);
        return false;
    });

    /// <summary>
    /// Lighting is multiplied in linear values and then converted for the screen; unlit and
    /// additive paint skips both. Fog is mixed in before the multiplication by alpha, so the result
    /// stays premultiplied.
    /// </summary>
    Vector4 Shade(in Facet facet, Vector2 shares)
    {
        var (material, paint, point) = (facet.Material, facet.PaintAt(shares), facet.PositionAt(shares));
        var shown = material.IsLit && material.Blending != Blending.Additive
            ? Daylight.ToScreen(Daylight.Linear(paint) * LightOn(point, facet.NormalAt(shares), material))
            : paint.Rgb;
        if (settings.ShowsSky && material.IsFogged) shown = Vector3.Lerp(shown, daylight.FogColour, daylight.FogAt(DepthOf(point)));
        return new Vector4(shown, 1) * (material.IsSolid ? 1 : Scalar.Clamp01(paint.A));
    }

    Vector3 LightOn(Vector3 point, Vector3 normal, Material material)
    {
        // Turned before any light is added, so that sky, shadow, sun and lamps all agree on which
        // side is lit.
        if (material.IsDoubleSided && Vector3.Dot(normal, daylight.ToSun) < 0) normal = -normal;

        var light = daylight.AmbientOn(normal) + new Vector3(material.Glow);
        if (shadows?.IsSunlit(point, normal) ?? true) light += daylight.SunlightOn(normal);
        foreach (ref readonly var lamp in subject.Lamps.AsSpan()) light += lamp.LightOn(point, normal);
        return light;
    }

    Vector4 Backdrop(int sample)
    {
        if (!settings.ShowsSky) return new Vector4(settings.Background.Rgb, 1) * settings.Background.A;

        // Both axes are divided by the height, which keeps the sky unstretched: in a grid of 200
        // by 100, sample 0 lies at (-2, -1) before scaling by the lens.
        var onLens = new Vector2(2 * (sample % width) - width, 2 * (sample / width) - height) / height * viewpoint.HalfHeightAt(1);
        return new Vector4(sky.ColourTowards((viewpoint.Rotation * new Vector3(onLens, 1)).Unit), 1);
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - viewpoint.Position, viewpoint.Forward);

    /// <summary>
    /// Dividing the premultiplied sum by its alpha weights each colour by its coverage, so empty
    /// samples do not darken edges: one opaque red sample among four gives pure red at alpha 0.25.
    /// Wholly empty pixels skip the division by zero.
    /// </summary>
    byte[] Average()
    {
        var sums = new Vector4[settings.Width * settings.Height];
        int across = settings.Oversampling;
        for (int sample = 0; sample < samples.Length; sample++)
            sums[sample / width / across * settings.Width + sample % width / across] += samples[sample];

        int count = across * across;
        var pixels = Array.ConvertAll(sums, sum => sum.W > 0 ? Colour.From((sum / sum.W) with { W = sum.W / count }).Packed : 0);
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}
