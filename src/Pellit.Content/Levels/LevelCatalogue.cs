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
            Party = LayoutOf(name) == CrewLevel ? Heroes.All : [Heroes.Ranger],
        }),
    ];

    /// <summary>A layout is named for its plain scene: any of its scenes' names without the marks of the variant.</summary>
    public static string LayoutOf(string scene) => scene.Replace(GamePack.PhoneSuffix, "").Replace(GamePack.SurvivalSuffix, "");
}
