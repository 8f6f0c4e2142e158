namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    /// <summary>Present only in a match.</summary>
    public CharacterSync? CharacterSync;

    /// <summary>This is the copy of another player's character.</summary>
    public bool isMultiplayerCharacter;

    public string CharacterName = "";
    public NetworkHelper.Teams MyTeam;
    public NetworkHelper.CanKillOthers CanKillOthers;
    public bool oneShotOneKill;

    // Raised here, and lowered by the sync component once it has told the other players.
    public bool multiplayerCrouch;
    public bool changeCameraType;

    // The bar over the character's head, and the health at which it is full.
    public Image? PlayerHealthBar, PlayerHealthBarBackground;
    public float PlayerHealthPercent = 100;

    public bool IsInMatch => CharacterSync.Exists();

    /// <summary>Whether this character's rules let another player character hurt it.</summary>
    public bool CanBeHurtBy(Controller attacker) => attacker != this && CanKillOthers switch
    {
        NetworkHelper.CanKillOthers.NoOne => false,
        NetworkHelper.CanKillOthers.OnlyOpponents => attacker.MyTeam != MyTeam || MyTeam == NetworkHelper.Teams.Null,
        _ => true,
    };

    /// <summary>Shows the on-screen buttons that fit the character's situation and hides the rest.</summary>
    public void RefreshOnScreenButtons() => UIHelper.ManageUIButtons(this, WeaponManager, UIManager, IsInMatch);
}
