namespace Halvorne.Pellit.Content.Figures;

/// <summary>What is on top of a figure's head.</summary>
public enum Headgear
{
    Bald,
    ShortHair,
    Ponytail,
    Tufts,
    Cap,
    Beret,
    BrimmedHat,
    Hood,
    Helmet,
    ClosedHelmet,
}
