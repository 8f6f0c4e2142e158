namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Smears the picture of the camera on the same object, as a dazed eye does.</summary>
public sealed class MotionBlur : Component
{
    /// <summary>For how much of each frame the shutter is open, from 0 to 360 degrees.</summary>
    public float ShutterAngle = 360f;

    /// <summary>How many samples are taken along the camera's turn.</summary>
    public int SampleCount = 10;

    /// <summary>How strongly earlier frames linger, from 0 to 1.</summary>
    public float FrameBlending = 1f;
}
