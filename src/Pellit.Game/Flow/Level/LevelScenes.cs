/*
 * Holds two fixed sets of scene names against which GameManager checks the launched scene. Only a
 * name in Normal can be won by meeting a goal, and only one in Survival has its kills compared
 * with the best run on death.
 */
using System.Collections.Frozen;

namespace Halvorne.Pellit.Scripts;

/// <summary>Tells the levels that are played for a goal from those that are played to survive.</summary>
public static class LevelScenes
{
    /// <summary>
    /// Names match exactly, including case, so a mobile variant needs an entry of its own.
    /// </summary>
    public static readonly FrozenSet<string> Normal =
    [
        "Map_v1", "Map_v2", "Map_v4", "Apocalyptic_World",
        "Example_Scene_Night", "Example_Scene_NightMobile", "Example_Alone_On_Moon", "Example_Alone_On_MoonMobile",
        "Show", "ShowMobile", "Hotel", "HotelMobile",
        "Game1_Zombie", "Game1_ZombieMobile", "Game2_Zombie", "Game2_ZombieMobile",
        "Game1_R82", "Game1_R82Mobile", "Game2_R82", "Game2_R82Mobile",
    ];

    /// <summary>
    /// The mark Surv comes before Mobile, as in ShowSurvMobile.
    /// </summary>
    public static readonly FrozenSet<string> Survival =
    [
        "Map_v1Surv", "Map_v2Surv", "Map_v4Surv", "Apocalyptic_WorldSurv",
        "Example_Scene_NightSurv", "Example_Scene_NightSurvMobile", "Example_Alone_On_MoonSurv", "Example_Alone_On_MoonSurvMobile",
        "ShowSurv", "ShowSurvMobile", "HotelSurv", "HotelSurvMobile",
        "Game1_ZombieSurv", "Game1_ZombieSurvMobile", "Game2_ZombieSurv", "Game2_ZombieSurvMobile",
        "Game1_R82Surv", "Game1_R82SurvMobile", "Game2_R82Surv", "Game2_R82SurvMobile",
    ];
}
