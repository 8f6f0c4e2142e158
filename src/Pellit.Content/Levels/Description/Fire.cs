namespace Halvorne.Pellit.Content.Levels;

/// <summary>Harmless flames about as wide as their size.</summary>
public sealed record Fire(float Size);
