using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest;

/// <summary>The autopilot's keyboard and mouse. A key is down in a frame only if it was asked for in that frame.</summary>
sealed class Controls(Playthrough play)
{
    const float PixelsPerDegree = 6;

    // The share of the way that the view is moved in a frame. Any more, and the camera's smoothing makes it overshoot.
    const float YawGain = 0.35f, PitchGain = 0.16f;

    // The sine of half the angle between two of the eight directions.
    const float KeyThreshold = 0.38f;

    HashSet<Key> wanted = [], down = [];

    /// <summary>Degrees that the view turns at most in a frame.</summary>
    public float FastestTurn { get; set; } = Skill.Middling.FastestTurn;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Asked for in every frame, it presses the key over and over.</summary>
    public void Tap(Key key)
    {
        if (!down.Contains(key)) Hold(key);
    }

    /// <summary>Moves the mouse to bring a point nearer to the middle of the view.</summary>
    /// <returns>The degrees still to go.</returns>
    public float LookAt(SceneObject camera, Vector3 point)
    {
        var error = Helper.AngleBetween(camera, point - camera.Position);
        play.World.Input.SendMouseMotion(new Vector2(-error.Y * YawGain, error.X * PitchGain).LimitedTo(FastestTurn) * PixelsPerDegree);
        return error.Length();
    }

    /// <summary>Holds the keys that come nearest to a direction in the world.</summary>
    public void Walk(SceneObject camera, Vector3 direction)
    {
        if (direction.Flat.Unit == Vector3.Zero) return;

        var bearing = Helper.AngleBetween(camera.Forward, direction);
        var (ahead, right) = (Scalar.Cos(bearing), Scalar.Sin(bearing));
        if (MathF.Abs(ahead) > KeyThreshold) Hold(ahead > 0 ? Key.W : Key.S);
        if (MathF.Abs(right) > KeyThreshold) Hold(right > 0 ? Key.D : Key.A);
    }

    /// <summary>Presses and releases what has changed since the last frame.</summary>
    public void Send()
    {
        foreach (var key in down)
        {
            if (!wanted.Contains(key)) play.Release(key);
        }

        foreach (var key in wanted)
        {
            if (!down.Contains(key)) play.Press(key);
        }

        (down, wanted) = (wanted, down);
        wanted.Clear();
    }
}
