namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>One live particle. Its position is in the world, unless its style follows the emitter.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Scale;

    /// <summary>In degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>The order of its birth in its emitter, which pairs it with the one born beside it.</summary>
    public int Serial;
}
