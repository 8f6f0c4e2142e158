namespace Halvorne.Pellit.Content.Screens;

/// <summary>Every extra. A line here makes it a scene of the game and gives it a card in the menu.</summary>
public static class Attractions
{
    public static IReadOnlyList<Attraction> All { get; } =
    [
        new(("Garage", "Гараж"), ("Dress up a racer", "Нарядите гонщика"), Icons.Shirt, GarageScene.Definition),
        .. Machines.Exhibits.All,
    ];
}
