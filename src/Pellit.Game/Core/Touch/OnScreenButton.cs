namespace Halvorne.Pellit.Scripts;

/// <summary>The roles of <see cref="UIManager.uiButtons"/>, in their order.</summary>
public enum OnScreenButton
{
    Aim,
    Reload,
    ChangeView,
    AttackMode,
    DropWeapon,
    Attack,
    Sprint,
    Crouch,
    Jump,
    Pause,
    Inventory,
    PickUp,
    SwitchCharacter,
    PreviousWeapon,
    NextWeapon,
}
