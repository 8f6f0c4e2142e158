namespace Halvorne.Pellit.Content.Kit;

/// <summary>A point or a size that content writes as a bare tuple, such as <c>(0, 1.5, 2)</c>.</summary>
public readonly record struct Triple(Vector3 Value)
{
    public static implicit operator Triple(Vector3 value) => new(value);

    public static implicit operator Triple((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Vector3(Triple triple) => triple.Value;
}
