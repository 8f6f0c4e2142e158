namespace Halvorne.Pellit.Content.Kit;

/// <summary>What a thing is made of, as far as footsteps and bullets can tell.</summary>
public enum Substance
{
    Concrete,
    Metal,
    Wood,
    Sand,
    Gravel,
    Snow,
    Grass,
    Carpet,
}
