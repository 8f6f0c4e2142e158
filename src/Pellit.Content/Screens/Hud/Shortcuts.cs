using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>Marks the buttons that a gamepad works directly, without its cursor.</summary>
static class Shortcuts
{
    public static SceneObject Hinted(this SceneObject button, Key shortcut)
    {
        var badge = Patch(Sprites.Disc, Night with { A = 0.7f }).Named("Gamepad hint").Sized(38, 38)
            .With(Overline(BindingNames.Gamepad(shortcut)).Coloured(Bright).Pinned(Anchor.Centre, 1)).Hidden();
        return button.With(badge).With(new GamepadHint { hint = badge });
    }
}
