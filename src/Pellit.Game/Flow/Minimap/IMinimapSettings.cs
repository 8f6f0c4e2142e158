namespace Halvorne.Pellit.Scripts;

/// <summary>The minimap settings that the manager of a level and the manager of a match both carry.</summary>
public interface IMinimapSettings
{
    bool useMinimap { get; set; }

    /// <summary>The level seen from above.</summary>
    Texture? mapTexture { get; set; }

    /// <summary>A square image laid flat over the level, top edge to the north, that tells which ground the picture covers.</summary>
    TextureImage? mapExample { get; set; }

    float mapScale { get; set; }

    /// <summary>The map turns so that the camera's heading is up.</summary>
    bool rotateMinimap { get; set; }

    bool rotateBlips { get; set; }

    float blipsScale { get; set; }

    /// <summary>Icons beyond the window stay on its edge.</summary>
    bool blipsAreAlwaysVisible { get; set; }

    /// <summary>Icons that stay on the edge shrink beyond <see cref="blipsVisibleDistance"/>.</summary>
    bool scaleBlipsByDistance { get; set; }

    /// <summary>In pixels of the map in a level, and in units of the world in a match.</summary>
    float blipsVisibleDistance { get; set; }
}
