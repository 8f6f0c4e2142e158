/*
 * Adds a gamepad hint to a scene object: the argument's type picks a disc with a key's name or a
 * key cap with an action's, and both go through Showing.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>Ends a row, such as a button, with the gamepad button that works it directly.</summary>
static class Shortcuts
{
    public static SceneObject Hinted(this SceneObject button, Key shortcut) =>
        button.Showing(Patch(Sprites.Disc, Night with { A = 0.7f }).Sized(38, 38)
            .With(Overline(BindingNames.Gamepad(shortcut)).Coloured(Bright).Pinned(Anchor.Centre, 1)));

    public static SceneObject Hinted(this SceneObject holder, PlayerAction action) =>
        holder.Showing(KeyCap(BindingNames.Gamepad(action)).Coloured(Muted));

    /// <summary>
    /// GamepadHint sits on the holder because the hint itself starts hidden.
    /// </summary>
    static SceneObject Showing(this SceneObject holder, SceneObject hint) =>
        holder.With(hint.Named("Gamepad hint").Hidden()).With(new GamepadHint { hint = hint });
}
