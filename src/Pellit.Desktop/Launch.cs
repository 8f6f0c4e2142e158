namespace Halvorne.Pellit.Desktop;

/// <summary>How the game was asked to start.</summary>
public sealed record Launch(string Profile, WindowSize Size, bool IsFullscreen, bool IsPhone, string? Server);
