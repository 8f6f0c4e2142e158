namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A point or spot light as the numbers that shading needs. The surface shader follows the same formula.</summary>
public readonly struct Lamp
{
    // The share of a spot light's angle that is fully lit.
    const float SpotCore = 0.6f;

    public Lamp(Light light)
    {
        Position = light.Object.Position;
        InverseRangeSquared = 1 / MathF.Max(light.Range * light.Range, 1e-6f);
        Shine = Daylight.Linear(light.Colour) * light.Intensity;

        float rim = Scalar.Cos(light.SpotAngle / 2), core = Scalar.Cos(light.SpotAngle / 2 * SpotCore);
        Cone = light.Kind == LightKind.Spot ? new Vector4(-light.Object.Forward, -rim) / MathF.Max(core - rim, 1e-4f) : Vector4.UnitW;
    }

    public Vector3 Position { get; }
    public float InverseRangeSquared { get; }
    public Vector3 Shine { get; }

    /// <summary>The plane that a direction towards the lamp is measured against: 0 at the cone's rim and 1 at its core.</summary>
    public Vector4 Cone { get; }

    /// <summary>1 at the lamp, 0 at its range and less beyond.</summary>
    public float ReachAt(Vector3 point) => 1 - Vector3.DistanceSquared(point, Position) * InverseRangeSquared;

    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        float reach = ReachAt(point);
        if (reach <= 0) return Vector3.Zero;

        var toLamp = (Position - point).Unit;
        float facing = Scalar.Clamp01(Vector3.Dot(toLamp, normal) * 0.85f + 0.15f);
        return Shine * (reach * reach * reach * facing * Scalar.Clamp01(Vector4.Dot(new Vector4(toLamp, 1), Cone)));
    }
}
