namespace Halvorne.Pellit.Engine.Input;

/// <summary>How the game wants the mouse pointer. It lasts across scenes.</summary>
public sealed class Cursor
{
    public CursorMode Mode { get; set; }
    public bool Visible { get; set; } = true;

    /// <summary>Null for the system's arrow.</summary>
    public Texture? Picture { get; set; }

    /// <summary>The pixel of the picture that points, from its top left.</summary>
    public Vector2 HotSpot { get; set; }
}
