using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Collects the quads of all effects in a view, lit and fogged, in runs that differ only by texture.</summary>
public sealed class QuadBatch
{
    // A thinner line would break up into dashes; it is drawn this wide and fainter.
    const float ThinnestLinePixels = 2f;

    // A glowing line looks this share of the screen's height wide however thin it is, and loses that halo quickly as it fades.
    const float HaloWidth = 0.01f, HaloFalloff = 3;

    // Puffs are faded out as they grow from the first to the second share of the screen's height: they would blind, and cost the most.
    const float LargePuff = 0.55f, BlindingPuff = 1.1f;

    // Where puffs are thinned, each spare one fades out as it grows from the first to the second share of the screen's height, and
    // the one born beside it thickens to make up for it.
    const float ThinnedPuff = 0.1f, SparePuff = 0.2f;

    readonly List<QuadVertex> vertices = [];
    readonly List<(Texture? Texture, int FirstQuad)> runs = [];
    Vector3 eye, right, up, forward;
    float heightPerDepth, pixelPerDepth;
    Daylight daylight;
    Material material = new();
    Colour tint;
    bool thinsPuffs;

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each run lasts until the next begins.</summary>
    public ReadOnlySpan<(Texture? Texture, int FirstQuad)> Runs => CollectionsMarshal.AsSpan(runs);

    public int QuadCount => vertices.Count / 4;

    /// <summary>
    /// Begins a view. Thinning out the puffs that are large on the screen spares most of the pixels that they cost, and the flames and
    /// smoke they make look much the same.
    /// </summary>
    public void Begin(in Viewpoint viewpoint, int pixelHeight, in Daylight light, bool thinsLargePuffs = false)
    {
        thinsPuffs = thinsLargePuffs;
        vertices.Clear();
        runs.Clear();
        (eye, right, up, forward, daylight) = (viewpoint.Position, viewpoint.Right, viewpoint.Up, viewpoint.Forward, light);
        heightPerDepth = 2 * viewpoint.HalfHeightAt(1);
        pixelPerDepth = heightPerDepth / pixelHeight;
    }

    /// <summary>Sets the material of the quads that follow.</summary>
    public void Use(Material next)
    {
        material = next;
        tint = next.IsLit && next.Blending != Blending.Additive ? next.Colour * daylight.Average : next.Colour;
        if (runs.Count == 0 || runs[^1].Texture != next.Texture) runs.Add((next.Texture, QuadCount));
    }

    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Colour colour)
    {
        uint shade = Shade(colour, centre);
        if (shade == 0) return;

        vertices.Add(Corner(centre - halfRight - halfUp, 0, 0, shade));
        vertices.Add(Corner(centre - halfRight + halfUp, 0, 1, shade));
        vertices.Add(Corner(centre + halfRight + halfUp, 1, 1, shade));
        vertices.Add(Corner(centre + halfRight - halfUp, 1, 0, shade));
    }

    /// <summary>A square that faces the viewer, turned by an angle in degrees. A spare one is left out where large puffs are thinned.</summary>
    public void AddBillboard(Vector3 centre, float size, float angle, Colour colour, PuffPair pair = PuffPair.None)
    {
        float depth = DepthOf(centre);
        if (depth <= 0) return;

        float share = size / (depth * heightPerDepth);
        if (thinsPuffs && pair != PuffPair.None && Scalar.Progress(ThinnedPuff, SparePuff, share) is > 0 and var thinned)
        {
            bool isSpare = pair == PuffPair.Spare;
            if (isSpare && thinned >= 1) return;

            // Two layers of a puff cover as much as one of the opacity 2a - a², or add twice its light.
            float doubled = material.Blending == Blending.Additive ? 2 * colour.A : colour.A * (2 - colour.A);
            colour = colour with { A = isSpare ? colour.A * (1 - thinned) : float.Lerp(colour.A, doubled, thinned) };
        }

        float clarity = Scalar.Progress(BlindingPuff, LargePuff, share);
        float cos = Scalar.Cos(angle) * size / 2, sin = Scalar.Sin(angle) * size / 2;
        AddQuad(centre, right * cos + up * sin, up * cos - right * sin, colour with { A = colour.A * clarity });
    }

    /// <summary>A particle drawn out along its motion.</summary>
    public void AddStreak(Vector3 centre, Vector3 motion, float width, Colour colour)
    {
        var half = (motion + motion.Unit * width) / 2;
        AddBand(Rung(centre + half, motion, width, 0, colour), Rung(centre - half, motion, width, 1, colour));
    }

    /// <summary>The two corners that lie across a band at one point of its course.</summary>
    public (QuadVertex, QuadVertex) Rung(Vector3 point, Vector3 course, float width, float along, Colour colour)
    {
        float depth = MathF.Abs(DepthOf(point));
        if (material.Glow > 0)
            width = MathF.Max(width, depth * heightPerDepth * HaloWidth * material.Glow * MathF.Pow(colour.A, HaloFalloff));

        float drawnWidth = MathF.Max(width, depth * pixelPerDepth * ThinnestLinePixels);
        var across = Vector3.Cross(course, (point - eye).Unit).Unit * (drawnWidth / 2);
        uint shade = drawnWidth > 0 ? Shade(colour with { A = colour.A * MathF.Sqrt(width / drawnWidth) }, point) : 0;
        return (Corner(point - across, along, 0, shade), Corner(point + across, along, 1, shade));
    }

    public void AddBand((QuadVertex Left, QuadVertex Right) from, (QuadVertex Left, QuadVertex Right) to)
    {
        if (from.Left.Colour == 0 && to.Left.Colour == 0) return;

        vertices.AddRange([from.Left, from.Right, to.Right, to.Left]);
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - eye, forward);

    QuadVertex Corner(Vector3 position, float u, float v, uint shade) =>
        new(position, new Vector2(u, v) * material.TextureScale + material.TextureOffset, shade);

    uint Shade(Colour colour, Vector3 place)
    {
        colour *= tint;
        float fog = material.IsFogged ? daylight.FogAt(DepthOf(place)) : 0;
        var premultiplied = material.Blending == Blending.Additive
            ? new Vector4(colour.Rgb * (1 - fog), 0)
            : new Vector4(Vector3.Lerp(colour.Rgb, daylight.FogColour, fog), 1);
        return Colour.From(premultiplied * Scalar.Clamp01(colour.A)).Packed;
    }
}
