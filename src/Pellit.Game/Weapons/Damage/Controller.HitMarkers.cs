namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    /// <summary>The damage markers that are showing on this character's HUD.</summary>
    public List<HitMarker> hitMarkers = [];
}
