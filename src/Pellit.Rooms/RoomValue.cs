namespace Halvorne.Pellit.Rooms;

/// <summary>One property value, event item or streamed value.</summary>
/// <remarks>Peers may send anything, so reading a value as another kind than it has gives that kind's default and never throws.</remarks>
public readonly record struct RoomValue
{
    // A double holds every int, float and bool exactly.
    readonly double number;
    readonly Vector4 components;
    readonly string? text;

    RoomValue(ValueKind kind, double number = 0, Vector4 components = default, string? text = null) =>
        (Kind, this.number, this.components, this.text) = (kind, number, components, text);

    public static RoomValue Empty => default;

    public ValueKind Kind { get; }

    /// <summary>False if any number in the value is NaN or infinite.</summary>
    public bool IsFinite => double.IsFinite(number) && Vector4.AllWhereAllBitsSet(Vector4.IsFinite(components));

    public int Int => Kind == ValueKind.Int ? (int)number : 0;

    public float Float => Kind == ValueKind.Float ? (float)number : 0;

    public double Double => Kind == ValueKind.Double ? number : 0;

    public bool Bool => Kind == ValueKind.Bool && number != 0;

    public string Text => text ?? "";

    public Vector3 Vector => Kind == ValueKind.Vector ? components.AsVector3() : Vector3.Zero;

    public Quaternion Rotation => Kind == ValueKind.Rotation ? components.AsQuaternion() : Quaternion.Identity;

    public static implicit operator RoomValue(int value) => new(ValueKind.Int, value);

    public static implicit operator RoomValue(float value) => new(ValueKind.Float, value);

    public static implicit operator RoomValue(double value) => new(ValueKind.Double, value);

    public static implicit operator RoomValue(bool value) => new(ValueKind.Bool, value ? 1 : 0);

    public static implicit operator RoomValue(Vector3 value) => new(ValueKind.Vector, components: value.AsVector4());

    public static implicit operator RoomValue(Quaternion value) => new(ValueKind.Rotation, components: value.AsVector4());

    /// <summary>Null becomes the empty value. An overlong text is cut here, so that its writer reads what the others will.</summary>
    public static implicit operator RoomValue(string? value) =>
        value is null ? Empty : new(ValueKind.Text, text: Limits.Clip(value, Limits.TextLength));

    /// <summary>Enumerations travel as their int.</summary>
    public static implicit operator RoomValue(Enum value) => Convert.ToInt32(value, null);

    public T As<T>()
        where T : struct, Enum => Unsafe.BitCast<int, T>(Int);

    public override string ToString() => Kind switch
    {
        ValueKind.Empty => "empty",
        ValueKind.Bool => $"{Bool}",
        ValueKind.Text => $"\"{Text}\"",
        ValueKind.Vector or ValueKind.Rotation => $"{Kind} {components}",
        _ => $"{Kind} {number}",
    };
}
