namespace Halvorne.Pellit.Content.Screens;

/// <summary>What lies over what in a scene that is being played, from the back to the front.</summary>
public static class CanvasOrders
{
    public const int Shade = -1, Hud = 0, MatchStatus = 5, HitMarks = 7, Controls = 10, Menus = 20, Help = 30, Advert = 40, Curtain = 50;
}
