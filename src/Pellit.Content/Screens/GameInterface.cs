using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The interface that the manager of every level, lobby and match makes a copy of.</summary>
public static class GameInterface
{
    public static readonly Template Template = new(Build);

    // Showing a widget shows everything above it, so whatever comes and goes by itself has a branch of its own. The canvases lie below
    // the manager, which therefore makes the minimap before they are scaled: it covers the same ground on every screen.
    static SceneObject Build()
    {
        var ui = new UIManager();
        return new SceneObject("Interface") { Layer = InterfaceLayer }.With(ui).With(
            Overlay("HUD canvas", CanvasOrders.Hud, TouchControls.LookingField(), Hud.Build(ui.CharacterUI)),
            Overlay("Match canvas", CanvasOrders.MatchStatus, MatchHud.Build(ui.MultiplayerGameRoom)),
            Overlay("Hit marks canvas", CanvasOrders.HitMarks, Hud.HitMarkers(ui.CharacterUI)),
            Overlay("Controls canvas", CanvasOrders.Controls, WheelPanel.Build(ui.CharacterUI.Inventory), TouchControls.Build(ui)),
            Overlay("Menus canvas", CanvasOrders.Menus,
                LevelMenus.Build(ui.SinglePlayerGame),
                LobbyScreens.Build(ui.MultiplayerGameLobby),
                MatchScreens.Build(ui.MultiplayerGameRoom),
                GamepadCursor().Into(out ui.gamepadCursor)));
    }

    static SceneObject GamepadCursor() => Picture(null, 0, 0).Named("Gamepad cursor").Coloured(Colour.Clear)
        .With(Box("Frame").Backed(Sprites.Rim, Bright, PanelRadius).Stretched(-8)).Hidden();
}
