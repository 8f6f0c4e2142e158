namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The mouse or a finger, as the interface follows it. Positions are screen pixels.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The motion since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost object under the pointer that takes it.</summary>
    internal SceneObject? Over { get; set; }

    internal SceneObject? Pressed { get; set; }
    internal IDragTarget? DragTarget { get; set; }
    internal bool IsDragging { get; set; }

    /// <summary>In seconds of real time.</summary>
    internal double PressTime { get; set; }

    /// <summary>The press began where no element was, on the scene itself.</summary>
    internal bool LandedOnScene { get; set; }

    /// <summary>The furthest that the press has gone from where it began, in pixels.</summary>
    internal float Travel { get; set; }
}
