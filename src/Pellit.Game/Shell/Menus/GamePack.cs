namespace Halvorne.Pellit.Shell.Menus;

/// <summary>The levels behind a tile of the menu, of which a press draws one.</summary>
/// <param name="Levels">The plain names of its scenes. Without any, the tile's buttons name their own.</param>
/// <param name="HasPhoneVariants">Phones get lighter scenes.</param>
public sealed record GamePack(string Title, IReadOnlyList<string> Levels, bool HasPhoneVariants = false)
{
    public const string SurvivalSuffix = "Surv", PhoneSuffix = "Mobile";

    public static IReadOnlyList<GamePack> All { get; } =
    [
        new("Varkmoor 2", ["Map_v1", "Map_v2", "Map_v4"]),
        new("Varkmoor", ["Game1_R82", "Game2_R82"], HasPhoneVariants: true),
        new("Fennimay", ["Hotel"]),
        new("Grisdale 2", []),
        new("Brenloch", ["Example_Scene_Night"], HasPhoneVariants: true),
        new("Quintaro", ["Example_Alone_On_Moon"]),
        new("Hollowmere", ["Show"], HasPhoneVariants: true),
        new("Grisdale", ["Game1_Zombie", "Game2_Zombie"], HasPhoneVariants: true),
    ];

    public static GamePack? Titled(string title) => All.FirstOrDefault(pack => pack.Title == title);

    /// <summary>A press draws among several scenes, rather than taking the only one.</summary>
    public bool IsDrawn => Levels.Count > 1;

    /// <summary>One of its scenes at random; null if it has none.</summary>
    public string? Draw(RandomSource random, bool isSurvival, bool isPhone) =>
        Levels.Count == 0 ? null : Variant(DrawIndex(random), isSurvival, isPhone);

    /// <summary>The index of a level, drawn uniformly.</summary>
    public int DrawIndex(RandomSource random) => random.Between(0, Levels.Count);

    /// <summary>The scene of one of its levels, for the kind of play and the device.</summary>
    public string Variant(int index, bool isSurvival, bool isPhone) =>
        Levels[index] + (isSurvival ? SurvivalSuffix : "") + (isPhone && HasPhoneVariants ? PhoneSuffix : "");
}
