/*
 * Picks one of two canvases by whether the application reports a phone, once, before the first
 * frame.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Shows the options that suit the device.</summary>
public sealed class OptionsMobile : Component
{
    public SceneObject canvasOptionsPC = null!, canvasOptionsMobile = null!;

    protected override void BeforeFirstFrame()
    {
        canvasOptionsMobile.Active = World.Application.IsPhone;
        canvasOptionsPC.Active = !World.Application.IsPhone;
    }
}
