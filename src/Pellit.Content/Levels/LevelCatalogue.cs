using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The scenes of all single-player levels. Survival and phone variants share their plain level's layout.</summary>
public static class LevelCatalogue
{
    /// <summary>The level with a whole crew to switch between.</summary>
    const string CrewLevel = "Example_Alone_On_Moon";

    public static IReadOnlyList<LevelScene> All { get; } =
    [
        .. LevelScenes.Normal.Concat(LevelScenes.Survival).Order(StringComparer.Ordinal).Select(name => new LevelScene(name, LayoutOf(name))
        {
            IsLight = name.EndsWith(GamePack.PhoneSuffix, StringComparison.Ordinal),
            Party = PlainName(name) == CrewLevel ? Heroes.All : [Heroes.Ranger],
        }),
    ];

    /// <summary>A scene's name without the marks of its variant.</summary>
    public static string PlainName(string scene) => scene.Replace(GamePack.PhoneSuffix, "").Replace(GamePack.SurvivalSuffix, "");

    public static string LayoutOf(string scene) => LayoutCatalogue.Names.Contains(PlainName(scene)) ? PlainName(scene) : "Map_v1";
}
