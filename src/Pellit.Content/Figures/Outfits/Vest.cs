namespace Halvorne.Pellit.Content.Figures;

/// <summary>What a figure wears over its shirt.</summary>
public enum Vest
{
    None,
    Harness,
    Plates,
    HeavyArmour,
    Coat,
    Rags,
}
