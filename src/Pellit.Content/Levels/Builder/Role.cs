namespace Halvorne.Pellit.Content.Levels;

/// <summary>The marks that tell <see cref="LayoutBaker"/> what a piece is, beyond something to look at.</summary>
enum Role
{
    Solid,
    Barrier,
    Cover,
    TallGrass,
    Roof,
    Together,
    Loose,
    Hidden,
    Detail,
    Ground,
    Distant,
}
