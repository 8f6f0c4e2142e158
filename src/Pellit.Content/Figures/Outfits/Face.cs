namespace Halvorne.Pellit.Content.Figures;

/// <summary>What a figure's face shows or wears.</summary>
public enum Face
{
    Bare,
    Beard,
    Shades,
    Goggles,
    Scarf,
    GasMask,
    Undead,
}
