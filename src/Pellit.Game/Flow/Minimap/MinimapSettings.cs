namespace Halvorne.Pellit.Scripts;

/// <summary>How a level or a match shows its minimap.</summary>
public sealed class MinimapSettings
{
    public bool useMinimap;

    /// <summary>The level seen from above.</summary>
    public Texture? mapTexture;

    /// <summary>A square image laid flat over the level, top edge to the north, that tells which ground the picture covers.</summary>
    public TextureImage? mapExample;

    public float mapScale = 1;

    /// <summary>The map turns so that the camera's heading is up.</summary>
    public bool rotateMinimap = true;

    public bool rotateBlips = true;

    public float blipsScale = 1;

    /// <summary>Icons beyond the window stay on its edge.</summary>
    public bool blipsAreAlwaysVisible;

    /// <summary>Icons that stay on the edge shrink beyond <see cref="blipsVisibleDistance"/>.</summary>
    public bool scaleBlipsByDistance;

    /// <summary>In pixels of the map in a level, and in units of the world in a match.</summary>
    public float blipsVisibleDistance = 70;
}
