namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>One entry of the <see cref="Log"/>. The text may carry colour tags.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
