namespace Halvorne.Pellit.Engine.Physics;

/// <summary>The measures of a cylinder with round ends, for the colliders that have that shape.</summary>
public abstract class Capsule : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;
}
