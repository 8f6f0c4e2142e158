using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>A game pack as the menu presents it.</summary>
/// <param name="Title">Exactly its <see cref="GamePack"/>'s.</param>
/// <param name="Level">The level that is pictured; for a pack that lists none, also the one that is played.</param>
public sealed record Destination(string Title, string Level, Phrase Place)
{
    const int Width = 448, Height = 300;

    public static IReadOnlyList<Destination> All { get; } =
    [
        new("Varkmoor 2", "Map_v1", ("Port, depot, refinery", "Порт, депо, завод")),
        new("Varkmoor", "Game1_R82", ("Desert and snow", "Пустыня и снег")),
        new("Fennimay", "Hotel", ("The grand hotel", "Гранд-отель")),
        new("Grisdale 2", "Apocalyptic_World", ("The ruined city", "Город в руинах")),
        new("Brenloch", "Example_Scene_Night", ("Neon streets", "Неоновые улицы")),
        new("Quintaro", "Example_Alone_On_Moon", ("The moon base", "Лунная база")),
        new("Hollowmere", "Show", ("The fairground", "Парк аттракционов")),
        new("Grisdale", "Game1_Zombie", ("Graveyard and farm", "Кладбище и ферма")),
    ];

    /// <summary>Taken of the layout itself, or kept from an earlier run of this very build.</summary>
    public PerWorld<Texture> Picture { get; } = new(() =>
    {
        var picture = new Texture(Width, Height, () => Photograph(LayoutCatalogue.Get(LevelCatalogue.LayoutOf(Level))))
        {
            Name = Title,
            Repeats = false,
        };
        if (World.Current.Application.Pictures is not { } cache) return picture;

        // A first run opens on the consent panel, which hides the tiles: they are painted while it is read.
        var kept = cache.Keep(picture, typeof(Destination).Module.ModuleVersionId);
        kept.PaintInBackground();
        return kept;
    });

    /// <summary>The one that a level's scene belongs to.</summary>
    public static Destination Of(string scene) => All.First(destination => destination.Holds(LevelCatalogue.LayoutOf(scene)));

    static byte[] Photograph(Layout layout) =>
        new Snapshot(Width, Height) { Viewpoint = layout.Markers.Showcase, ShowsSky = true }.Of(layout.Still).Pixels;

    bool Holds(string level) => level == Level || GamePack.Titled(Title)!.Levels.Contains(level);
}
