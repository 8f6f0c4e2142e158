namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Something more to draw in every camera's view, after the scene's own see-through things.</summary>
public interface IViewPass
{
    /// <summary>On entry depth is tested but not written, no face is culled, and blending expects premultiplied colour.</summary>
    void Draw(World world, in View view);
}
