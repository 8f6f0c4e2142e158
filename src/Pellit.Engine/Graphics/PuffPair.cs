namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// Where large puffs are thinned, the spare of a pair is left out and the one kept makes up for it. A puff without a partner is drawn
/// as it is.
/// </summary>
public enum PuffPair
{
    None,
    Kept,
    Spare,
}
