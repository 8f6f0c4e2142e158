using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Content;

/// <summary>The whole game as the engine sees it: every scene and named resource.</summary>
public static class PellitGame
{
    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = "Map_v1",
        Scenes = [.. LayoutCatalogue.Names.Select(name => new LevelScene(name, name).Definition)],
        OnStart = world => GameSettings.SeparateLayers(world.Physics.Layers),
    };
}
