namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A call by name, at a time in seconds, to every component on the animator's object. The argument is a float or a text.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);
