namespace Halvorne.Pellit.Content.Levels;

/// <summary>Rising smoke about as wide as its size. When it blocks sight, enemies cannot see through its foot.</summary>
public sealed record Smoke(Colour Colour, float Size, bool BlocksSight = false);
