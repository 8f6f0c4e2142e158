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

    /// <summary>One of its scenes at random; null if it has none.</summary>
    public string? Draw(RandomSource random, bool isSurvival, bool isPhone) => Levels.Count == 0
        ? null
        : random.Pick(Levels) + (isSurvival ? SurvivalSuffix : "") + (isPhone && HasPhoneVariants ? PhoneSuffix : "");
}
