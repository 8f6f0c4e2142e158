using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content;

/// <summary>The whole game as the engine sees it: every scene and named resource.</summary>
public static class PellitGame
{
    /// <summary>It comes first in the list, because leaving a match loads scene 0.</summary>
    public const string Lobby = "Lobby";

    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = SceneNames.IntroMenu,
        Scenes =
        [
            MenuScene.Definition with { Name = Lobby },
            MenuScene.Definition,
            ShopScene.Definition,
            .. ResultScene.All.Select(result => result.Definition),
            .. LevelCatalogue.All.Select(level => level.Definition),
            .. Attractions.All.Select(attraction => attraction.Scene),
        ],
        OnStart = Prepare,
    };

    static void Prepare(World world)
    {
        GameSettings.SeparateLayers(world.Physics.Layers);
        DefaultVolumes.WriteMissing(world.Preferences);
    }
}
