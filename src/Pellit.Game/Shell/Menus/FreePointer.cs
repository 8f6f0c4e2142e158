namespace Halvorne.Pellit.Shell;

/// <summary>Hands the mouse pointer back, however the scene before left it.</summary>
public sealed class FreePointer : Component
{
    protected override void BeforeFirstFrame() =>
        (Input.Cursor.Mode, Input.Cursor.Visible, Input.Cursor.Picture, Input.TouchesActAsMouse) = (CursorMode.Free, true, null, true);
}
