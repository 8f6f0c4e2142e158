using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>Whether the game is played by touch: on a phone, or on a desktop that stands in for one.</summary>
    public static bool isMobile(ProjectSettings? settings) => World.Current.Application.IsPhone || settings is { mobileDebug: true };

    /// <summary>Hands the on-screen buttons to a character.</summary>
    public static void SetMobileButtons(Controller controller, GameManager? gameManager)
    {
        var ui = controller.UIManager;
        Helper.AddButtonsEvents(ui.uiButtons, controller.WeaponManager, controller);
        if (gameManager.Exists())
        {
            Helper.ReplaceClick(ui.ButtonFor(OnScreenButton.Pause), () => gameManager.Pause(true));
            Helper.ReplaceClick(ui.ButtonFor(OnScreenButton.SwitchCharacter), gameManager.SwitchCharacter);
        }

        controller.RefreshOnScreenButtons();
    }

    /// <summary>Shows the buttons that the character can use now and hides the others. The camera rig sees to the pick-up button.</summary>
    public static void ManageUIButtons(Controller controller, InventoryManager inventory, UIManager? uiManager, bool isMultiplayer)
    {
        // The buttons follow the character being played, not one that waits its turn or belongs to another player.
        if (!uiManager.Exists() || controller.isMultiplayerCharacter) return;
        if (uiManager.gameManager?.PlayedCharacter is { } played && played != controller) return;

        var (settings, weapon) = (controller.projectSettings, controller.HeldWeapon);
        var playing = controller.IsPhone && !controller.isPause;
        var hasSeveralWeapons = inventory.allWeaponsCount > 1;
        var heldKind = inventory.CurrentEntry is { fistAttack: false } ? weapon?.ActiveAttack.AttackType : null;
        var reloads = heldKind is not (null or TypeOfAttack.Grenade or TypeOfAttack.Melee);
        var attacksByHand = (hasSeveralWeapons || inventory.HasFistAttack) && weapon is not { ActiveAttack.autoAttack: true };

        Offer(OnScreenButton.Aim, PlayerAction.Aim, weapon is { activeAimMode: true } && !controller.IsTopDown);
        Offer(OnScreenButton.Reload, PlayerAction.Reload, hasSeveralWeapons && reloads);
        Offer(OnScreenButton.ChangeView, PlayerAction.ChangeView, HasSeveralViews(controller.CameraParameters));
        Offer(OnScreenButton.AttackMode, PlayerAction.ChangeAttack, weapon is not null && HasSeveralModes(weapon));
        Offer(OnScreenButton.DropWeapon, PlayerAction.DropWeapon, heldKind is not (null or TypeOfAttack.Grenade));
        Offer(OnScreenButton.Attack, PlayerAction.Attack, attacksByHand);
        Offer(OnScreenButton.Sprint, PlayerAction.Sprint);
        Offer(OnScreenButton.Crouch, PlayerAction.Crouch, !controller.IsTopDown);
        Offer(OnScreenButton.Jump, PlayerAction.Jump);
        Offer(OnScreenButton.Pause, PlayerAction.Pause);
        Offer(OnScreenButton.SwitchCharacter, PlayerAction.SwitchCharacter, !isMultiplayer && uiManager.gameManager?.controllers.Count > 1);
        Offer(OnScreenButton.PreviousWeapon, PlayerAction.WeaponDown, hasSeveralWeapons);
        Offer(OnScreenButton.NextWeapon, PlayerAction.WeaponUp, hasSeveralWeapons);

        // This one stays while the panel is open, so that it can close it.
        SetActive(uiManager.ButtonFor(OnScreenButton.Inventory), playing && settings.Allows(PlayerAction.Inventory));

        void Offer(OnScreenButton role, PlayerAction action, bool applies = true) =>
            SetActive(uiManager.ButtonFor(role), playing && !inventory.inventoryIsOpened && settings.Allows(action) && applies);
    }

    static bool HasSeveralViews(CharacterHelper.CameraParameters views) =>
        Enum.GetValues<CharacterHelper.CameraType>().Count(views.Offers) > 1;

    static bool HasSeveralModes(WeaponController weapon) =>
        weapon.Attacks.Count > 1
        || weapon.ActiveAttack is { AttackType: TypeOfAttack.Bullets, BulletsSettings: [{ Active: true }, { Active: true }, ..] };
}
