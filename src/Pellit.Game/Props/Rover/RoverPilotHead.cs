/*
 * Limits the pitch before turning, so the limit already holds in the rotation set that frame.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Lets a rover's pilot look about.</summary>
public sealed class RoverPilotHead : SmoothedLook
{
    public bool lockCursor;

    protected override void OnFrame()
    {
        if (lockCursor) Input.Cursor.Mode = CursorMode.Locked;

        ReadMouse();
        LimitPitch();
        Turn(Vector3.Up);
    }
}
