namespace Halvorne.Pellit.Playtest;

/// <summary>The game logged an error, or did not do what a playthrough waited for.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
