namespace Halvorne.Pellit.Engine.Maths;

/// <summary>Seeded random numbers: one seed gives one sequence, on every machine.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Both ends are included.</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>The top is excluded; an empty range gives the bottom.</summary>
    public int Between(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    public Vector2 InUnitCircle()
    {
        float angle = Between(0f, 360f);
        return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Fraction());
    }

    public Vector3 Direction()
    {
        float height = Between(-1f, 1f), angle = Between(0f, 360f);
        return (new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(1f - height * height)).AtHeight(height);
    }

    public Vector3 InUnitSphere() => Direction() * MathF.Cbrt(Fraction());

    // A counter passed through a bit mixer, so that neighbouring seeds give unrelated sequences.
    ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
