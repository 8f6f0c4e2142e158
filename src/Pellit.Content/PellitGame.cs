/*
 * Gathers the scenes and resources that other classes define into one definition, made once, with
 * a start hook that prepares the world's physics layers and stored volumes.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content;

/// <summary>The whole game as the engine sees it: every scene and named resource.</summary>
public static class PellitGame
{
    /// <summary>
    /// The lobby has to stay first in Scenes, since leaving a match loads scene 0. The game can
    /// still open on the intro menu, because FirstScene goes by name and not by place.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = SceneNames.IntroMenu,
        Scenes =
        [
            LobbyScene.Definition,
            MenuScene.Definition,
            ShopScene.Definition,
            .. ResultScene.All.Select(result => result.Definition),
            .. LevelCatalogue.All.Select(level => level.Definition),
            .. MatchScene.All.Select(map => map.Definition),
            .. Attractions.All.Select(attraction => attraction.Scene),
        ],
        Resources = LobbyScene.Resources,
        OnStart = Prepare,
    };

    static void Prepare(World world)
    {
        GameSettings.SeparateLayers(world.Physics.Layers);
        DefaultVolumes.WriteMissing(world.Preferences);
    }
}
