/*
 * Names the menus of the lobby, the match and the single-player level by plain strings. Each value
 * must stay distinct, or two menus could not be told apart.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The keys by which the interface manager knows which menu is open.</summary>
public static class MenuTypes
{
    /// <summary>
    /// A real string, not a null reference. GameManager.SwitchMenu matches it to no menu, so
    /// passing it just hides them all.
    /// </summary>
    public const string None = "null";

    // Lobby
    public const string MainMenu = "mainMenu";
    public const string Avatars = "avatars";
    public const string Loadout = "loadout";
    public const string Characters = "characters";
    public const string AllRooms = "allRooms";
    public const string CreateRoom = "createRoom";
    public const string GameModes = "gameModes";
    public const string Maps = "maps";

    // Match
    public const string MultiplayerStart = "multiplayerStart";
    public const string MultiplayerTeamsPause = "multiplayerTeamsPause";
    public const string MultiplayerNotTeamsPause = "multiplayerNotTeamsPause";
    public const string MultiplayerTimerAfterDeath = "multiplayerTimerAfterDeath";
    public const string MultiplayerSpectate = "multiplayerSpectate";
    public const string MultiplayerGameOver = "multiplayerGameOver";

    // Single-player level
    public const string SinglePlayerPause = "singlePlayerPause";
    /// <summary>
    /// GameManager.SwitchMenu knows its settings menu as "options", so this key would open nothing
    /// there.
    /// </summary>
    public const string SinglePlayerSettings = "singlePlayerSettings";
    public const string SinglePlayerGameOver = "singlePlayerGameOver";
}
