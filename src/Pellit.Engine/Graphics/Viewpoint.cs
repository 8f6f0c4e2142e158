namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Where a picture is taken from, and through what lens.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60f;

    /// <summary>When above 0, the view has no perspective and shows this many units from top to bottom.</summary>
    public float ParallelHeight { get; init; }

    public float Near { get; init; } = 0.1f;
    public float Far { get; init; } = 1000f;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public static Viewpoint Looking(Vector3 from, Vector3 at) => new(from, Quaternion.Facing(at - from));

    /// <summary>Half the height of what is in view at a depth.</summary>
    public float HalfHeightAt(float depth) => ParallelHeight > 0 ? ParallelHeight / 2 : depth * Scalar.Tan(FieldOfView / 2);

    /// <summary>From the world to clip space, in which all three axes run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip(float aspect) =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * Lens(aspect);

    Matrix4x4 Lens(float aspect)
    {
        float zoom = 1 / HalfHeightAt(1), depth = Far - Near;
        var lens = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        return ParallelHeight > 0
            ? lens with { M33 = 2 / depth, M43 = -(Far + Near) / depth, M44 = 1 }
            : lens with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 };
    }
}
