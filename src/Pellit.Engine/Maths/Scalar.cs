namespace Halvorne.Pellit.Engine.Maths;

/// <summary>Single-precision helpers. Angles are in degrees and blend factors clamp to [0, 1].</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Blend(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Blends the short way round the circle.</summary>
    public static float BlendAngle(float from, float to, float factor) => from + AngleDifference(from, to) * Clamp01(factor);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, in [0, 1].</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 with flat ends.</summary>
    public static float Smooth(float factor)
    {
        factor = Clamp01(factor);
        return factor * factor * (3f - 2f * factor);
    }

    public static float StepToward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1f, target - value) * step;

    /// <summary>Wraps into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleDifference(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Tan(float degrees) => MathF.Tan(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;

    /// <summary>Critically damped approach that takes about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float frameTime)
    {
        if (frameTime <= 0f) return value;

        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * frameTime);
        float offset = value - target;
        float pull = (velocity + stiffness * offset) * frameTime;
        float nextOffset = (offset + pull) * decay;
        bool overshot = nextOffset * offset < 0f;

        velocity = overshot ? 0f : (velocity - stiffness * pull) * decay;
        return overshot ? target : target + nextOffset;
    }

    /// <summary>The number in whole units, as people read it: halves round away from zero, and zero has no sign.</summary>
    public static string ToText(this float value)
    {
        double rounded = Math.Round(value, MidpointRounding.AwayFromZero);
        return (rounded == 0 ? 0 : rounded).ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The number in digits, whatever the system's culture.</summary>
    public static string ToText(this int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
