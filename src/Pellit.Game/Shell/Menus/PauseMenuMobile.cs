namespace Halvorne.Pellit.Shell;

/// <summary>Hides the keyboard help on phones.</summary>
public sealed class PauseMenuMobile : Component
{
    public SceneObject canvasKeyboardInput = null!;

    protected override void BeforeFirstFrame() => canvasKeyboardInput.Active = !World.Application.IsPhone;
}
