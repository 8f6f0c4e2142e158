namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything, with screen pixels for world units.</summary>
    Overlay,

    /// <summary>Among the objects of the scene, seen from either side.</summary>
    World,
}
