using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>Marks the buttons that a gamepad works directly, without its cursor.</summary>
static class Shortcuts
{
    public static SceneObject Hinted(this SceneObject button, Key shortcut)
    {
        var badge = Patch(Sprites.Disc, Bright).Named("Gamepad hint").Sized(38, 38).Pinned(Anchor.TopRight, -10, -12).Floating().Edged()
            .With(Overline(BindingNames.Gamepad(shortcut)).Coloured(Night).Pinned(Anchor.Centre, 1)).Hidden();
        return button.With(badge).With(new GamepadHint { hint = badge });
    }
}
