namespace Halvorne.Pellit.Scripts;

/// <summary>The input bindings and switches that all characters share. It outlives scenes, so it also carries a match's loadout.</summary>
public sealed partial class ProjectSettings : IAsset
{
    public const int StickAxisCount = 5;

    /// <summary>Indexed by <see cref="StickAxis"/>, like <see cref="invertAxes"/>.</summary>
    public Helper.GamepadAxes[] GamepadAxes = new Helper.GamepadAxes[StickAxisCount];
    public bool[] invertAxes = new bool[StickAxisCount];

    /// <summary>Indexed by <see cref="PlayerAction.Gamepad"/>, like <see cref="AxisButtonValues"/>.</summary>
    public Helper.GamepadCodes[] GamepadCodes = new Helper.GamepadCodes[PlayerAction.GamepadCount];
    public Helper.AxisButtonValue[] AxisButtonValues = new Helper.AxisButtonValue[PlayerAction.GamepadCount];

    /// <summary>Indexed by <see cref="PlayerAction.Key"/>.</summary>
    public Helper.KeyBoardCodes[] KeyBoardCodes = new Helper.KeyBoardCodes[PlayerAction.KeyCount];

    /// <summary>Indexed by <see cref="PlayerAction.Flag"/>. An action that is off also loses its on-screen button.</summary>
    public bool[] ButtonsActivityStatuses = Helper.ButtonsStatus(PlayerAction.KeyCount);

    // Set, the action lasts while its button is held; otherwise each press toggles it.
    public bool PressSprintButton;
    public bool PressCrouchButton;
    public bool PressInventoryButton;

    /// <summary>The stick that moves the selection on the inventory wheel.</summary>
    public Stick _Stick;

    /// <summary>Plays a desktop run as if it were on a phone.</summary>
    public bool mobileDebug;

    /// <summary>The names of what <see cref="Controller.characterTag"/> counts.</summary>
    public List<string> CharacterTags = ["Character"];
    public List<string> EnemiesTags = ["Enemy"];

    /// <summary>The size of the cubes that mark the hand targets in the adjustment scene.</summary>
    public float CubesSize = 10;

    /// <summary>The weapons on offer in the match that was last joined.</summary>
    public List<NetworkHelper.WeaponSlot> weaponSlots = [];

    /// <summary>Set, a player carries only the weapons at <see cref="weaponsIndices"/>; otherwise all that are on offer.</summary>
    public bool useAllWeapons;
    public List<int> weaponsIndices = [];

    public bool Allows(PlayerAction action) => action.Flag is not { } flag || ButtonsActivityStatuses[flag];
}
