namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and look. Copies of an emitter share it, which keeps copying cheap.</summary>
public sealed record ParticleStyle : IAsset
{
    /// <summary>The seconds that one round of emission lasts.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Particles a second, throughout the round.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public int MostParticles { get; init; } = 256;

    /// <summary>Starts as if it had long been running, as chimney smoke should.</summary>
    public bool StartsFull { get; init; }

    /// <summary>How far, in degrees, a particle's course may stray from the emitter's forward axis; 180 is every way.</summary>
    public float Spread { get; init; } = 20f;

    /// <summary>Particles are born within a ball of this radius, about a point within a box of size <see cref="Box"/>.</summary>
    public float Radius { get; init; }
    public Vector3 Box { get; init; }

    /// <summary>By what share, at most, a particle's speed, size and lifetime each fall short of the full value.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>In the world's axes: gravity, buoyancy, wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Widths at birth and at death. Growth is quick at first, as a puff's is.</summary>
    public (float Start, float End) Size { get; init; } = (0.2f, 0.2f);

    public ColourRamp Colours { get; init; } = ColourRamp.Fading(Colour.White);

    /// <summary>Draws each particle as a streak, longer by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Live particles move and turn with the emitter.</summary>
    public bool FollowsEmitter { get; init; }
}
