namespace Halvorne.Pellit.Content.Kit;

/// <summary>The pictures on particles and decals. Most are white, to be tinted.</summary>
public static class EffectTextures
{
    /// <summary>A lumpy ball of smoke or fire.</summary>
    public static Texture Puff { get; } = Round("Puff", 128, (p, radius) =>
    {
        float lumps = Noise.Layered(p.X * 2.2f + 9, p.Y * 2.2f + 9, seed: 3);
        float density = Edge(radius + 0.45f * (0.62f - lumps), 0.45f, 0.9f) * Edge(radius, 0.85f, 1);
        return Grey(0.88f + 0.35f * (lumps - 0.5f) + 0.14f * (1 - radius), density);
    });

    public static Texture Glow { get; } = Round("Glow", 64, (_, radius) => Grey(1, MathF.Pow(Scalar.Clamp01(1 - radius), 1.8f)));

    /// <summary>A hard grain: a chip, a drop, a spark.</summary>
    public static Texture Fleck { get; } =
        Round("Fleck", 32, (p, radius) => Grey(1, Edge(radius + 0.3f * Ragged(p, 1.3f, 5), 0.8f, 0.98f)));

    public static Texture Star { get; } = Round("Star", 128, (p, radius) =>
    {
        float rays = Ragged(p, 3.2f, 11);
        float heat = Scalar.Clamp01(1 - radius / (0.42f + 0.58f * rays * rays));
        return Colour.Blend(Colour.Hex(0xFFA830), Colour.Hex(0xFFFDE8), heat * 2.2f) with { A = Scalar.Clamp01(heat * 3) };
    });

    /// <summary>Soft at both sides and even along its length.</summary>
    public static Texture Beam { get; } = Round("Beam", 16, (p, _) => Grey(1, Edge(MathF.Abs(p.Y), 0.35f, 1)));

    /// <summary>A row of dashes, for a path.</summary>
    public static Texture Dashes { get; } =
        Texture.Painted("Dashes", 32, 16, uv => Grey(1, Edge(((uv - new Vector2(0.5f)) * new Vector2(2.8f, 2)).Length(), 0.7f, 1)));

    public static Texture Hole { get; } = Round("Hole", 64, (p, radius) =>
    {
        float chipped = 0.6f * Edge(radius + 0.45f * Ragged(p, 2.6f, 7), 0.6f, 0.98f);
        return Grey(0.04f + 0.4f * Scalar.Progress(0.26f, 0.5f, radius), MathF.Max(Edge(radius, 0.26f, 0.36f), chipped));
    });

    /// <summary>Stains of different shapes, in the colour of blood.</summary>
    public static IReadOnlyList<Texture> Splashes { get; } = [.. Enumerable.Range(1, 4).Select(Splash)];

    static Texture Splash(int seed) => Round($"Splash {seed}", 64, (p, radius) =>
    {
        float drops = Noise.Smooth(p.X * 6 + 9, p.Y * 6 + 9, seed);
        float wet = Edge(radius + 0.4f * Ragged(p, 2, seed) + 0.5f * (0.6f - drops), 0.62f, 0.74f) * Edge(radius, 0.8f, 0.92f);
        return Colour.Blend(Colour.Hex(0x5E0A0C), Colour.Hex(0xB01C1A), radius * 2) with { A = wet * 0.92f };
    });

    // The painter is given a point from -1 to 1 and its distance from the middle.
    static Texture Round(string name, int size, Func<Vector2, float, Colour> paint) =>
        Texture.Painted(name, size, size, uv => paint(uv * 2 - Vector2.One, (uv * 2 - Vector2.One).Length()), repeats: false);

    // Varies with the direction from the middle alone.
    static float Ragged(Vector2 point, float detail, int seed)
    {
        var onCircle = Vector2.Normalize(point) * detail + new Vector2(9);
        return Noise.Smooth(onCircle.X, onCircle.Y, seed);
    }

    static float Edge(float distance, float solid, float clear) => Scalar.Smooth(Scalar.Progress(clear, solid, distance));

    static Colour Grey(float brightness, float alpha) => new(brightness, brightness, brightness, alpha);
}
