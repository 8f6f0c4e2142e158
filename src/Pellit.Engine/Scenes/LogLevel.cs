namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>How grave a log line is. An error fails any test or tour in which it is written.</summary>
public enum LogLevel { Note, Warning, Error }
