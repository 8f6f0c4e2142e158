namespace Halvorne.Pellit.Content.Figures;

/// <summary>How much of a figure's arms the shirt covers.</summary>
public enum Sleeves
{
    Long,
    Rolled,
    Short,
}
