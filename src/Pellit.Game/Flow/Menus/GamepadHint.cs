namespace Halvorne.Pellit.Scripts;

/// <summary>Shows which gamepad button works a control, while a gamepad is plugged in.</summary>
public sealed class GamepadHint : Component
{
    public SceneObject? hint;

    protected override void OnFrame() => UIHelper.SetActive(hint, Input.Gamepads.Count > 0);
}
