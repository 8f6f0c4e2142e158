namespace Halvorne.Pellit.Content.Levels;

public enum RoofStyle
{
    /// <summary>With a parapet and a little machinery.</summary>
    Flat,

    /// <summary>The ridge runs along the width.</summary>
    Gabled,

    Hipped,
}
