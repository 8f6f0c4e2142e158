/*
 * Copies the camera's rotation after animation rather than aiming at its position, and looks up
 * the main camera again when the remembered one stops running.
 */
namespace Halvorne.Pellit.Props;

/// <summary>A billboard: takes the main camera's orientation.</summary>
public sealed class ObjectFacingCamera : Component
{
    Camera? m_Camera;

    protected override void AfterAnimation()
    {
        if (m_Camera is not { IsRunning: true }) m_Camera = Camera.Main;
        if (m_Camera.Exists()) Object.Rotation = m_Camera.Object.Rotation;
    }
}
