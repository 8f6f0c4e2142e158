namespace Halvorne.Pellit.Engine.Maths;

/// <summary>A value over time that passes through its keys with zero slope at each, and holds beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : IAsset
{
    readonly (float Time, float Value)[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public float At(float time)
    {
        if (keys.Length == 0) return 0f;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;

            var (from, to) = (keys[i - 1], keys[i]);
            return Scalar.Blend(from.Value, to.Value, Scalar.Smooth(Scalar.Progress(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
