using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Content;

/// <summary>The whole game as the engine sees it: every scene and named resource.</summary>
public static class PellitGame
{
    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = "Map_v1",
        Scenes =
        [
            .. LayoutCatalogue.Names.Select(name => new SceneDefinition(name, () => Viewing(LayoutCatalogue.Get(name)))),
        ],
    };

    static IEnumerable<SceneObject> Viewing(Layout layout) =>
        [.. layout.Objects(), layout.Markers.Showcase.ToCamera("Viewing camera").With(new AudioListener())];
}
