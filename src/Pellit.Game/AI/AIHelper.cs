namespace Halvorne.Pellit.Scripts;

/// <summary>The records and functions that enemies share.</summary>
public static partial class AIHelper;
