namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The cuts of the interface's typeface.</summary>
public enum FontFace
{
    Regular,
    Bold,

    /// <summary>Heavy and slanted, for titles and big numbers.</summary>
    Display,
}
