namespace Halvorne.Pellit.Content.Levels;

public enum SceneryKind
{
    Main,

    /// <summary>Trimmings that a phone and the lowest quality leave out.</summary>
    Detail,

    /// <summary>The ground and what lies flat on it, which have no shadow to cast.</summary>
    Ground,

    /// <summary>Far off, so it casts no shadow either.</summary>
    Distant,
}
