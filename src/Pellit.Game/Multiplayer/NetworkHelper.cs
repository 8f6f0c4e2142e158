namespace Halvorne.Pellit.Scripts;

/// <summary>The records and rules that the lobby and the match share.</summary>
public static partial class NetworkHelper;
