namespace Halvorne.Pellit.Scripts;

/// <summary>Something a player can ask for, and where <see cref="ProjectSettings"/> keeps its bindings.</summary>
/// <param name="Key">Its index among the keyboard bindings, if it has one.</param>
/// <param name="Gamepad">Its index among the gamepad bindings, if it has one.</param>
/// <param name="Flag">Its index among the enable flags, if it can be switched off.</param>
public sealed record PlayerAction(int? Key, int? Gamepad, int? Flag)
{
    public const int KeyCount = 20;
    public const int GamepadCount = 18;

    public static readonly PlayerAction Sprint = new(Key: 0, Gamepad: 0, Flag: 0);
    public static readonly PlayerAction Crouch = new(Key: 1, Gamepad: 1, Flag: 1);
    public static readonly PlayerAction Jump = new(Key: 2, Gamepad: 2, Flag: 2);
    public static readonly PlayerAction Attack = new(Key: 3, Gamepad: 3, Flag: 3);
    public static readonly PlayerAction Reload = new(Key: 4, Gamepad: 4, Flag: 4);
    public static readonly PlayerAction Aim = new(Key: 5, Gamepad: 5, Flag: 5);
    public static readonly PlayerAction Inventory = new(Key: 7, Gamepad: 7, Flag: 7);
    public static readonly PlayerAction PickUp = new(Key: 8, Gamepad: 8, Flag: null);
    public static readonly PlayerAction DropWeapon = new(Key: 9, Gamepad: 9, Flag: 9);
    public static readonly PlayerAction Pause = new(Key: 10, Gamepad: 10, Flag: 10);
    public static readonly PlayerAction ChangeView = new(Key: 11, Gamepad: 11, Flag: 11);
    public static readonly PlayerAction MoveForward = new(Key: 12, Gamepad: null, Flag: null);
    public static readonly PlayerAction MoveBackward = new(Key: 13, Gamepad: null, Flag: null);
    public static readonly PlayerAction MoveRight = new(Key: 14, Gamepad: null, Flag: null);
    public static readonly PlayerAction MoveLeft = new(Key: 15, Gamepad: null, Flag: null);
    public static readonly PlayerAction UseHealthKit = new(Key: null, Gamepad: 12, Flag: null);
    public static readonly PlayerAction UseAmmoKit = new(Key: null, Gamepad: 13, Flag: null);
    public static readonly PlayerAction WeaponUp = new(Key: 16, Gamepad: 14, Flag: 16);
    public static readonly PlayerAction WeaponDown = new(Key: 17, Gamepad: 15, Flag: 16);
    public static readonly PlayerAction SwitchCharacter = new(Key: 18, Gamepad: 16, Flag: 18);
    public static readonly PlayerAction ChangeAttack = new(Key: 19, Gamepad: 17, Flag: 19);
}
