namespace Halvorne.Pellit.Content.Levels;

/// <summary>A point light. Few can shine at once, so most lamps only glow.</summary>
public sealed record Lamp(Colour Colour, float Range, float Intensity = 1.5f);
