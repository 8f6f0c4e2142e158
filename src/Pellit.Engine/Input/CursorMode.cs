namespace Halvorne.Pellit.Engine.Input;

/// <summary>Where the mouse pointer may go: anywhere, nowhere but the screen's centre, or within the window.</summary>
public enum CursorMode { Free, Locked, Confined }
