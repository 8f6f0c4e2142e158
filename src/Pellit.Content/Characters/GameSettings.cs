using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.Helper;

namespace Halvorne.Pellit.Content.Characters;

/// <summary>What all scenes share: the settings asset with its bindings, and the layers that pass through each other.</summary>
public static class GameSettings
{
    static readonly PerWorld<ProjectSettings> Asset = new(Build);

    static readonly (PlayerAction Action, KeyBoardCodes? Key, GamepadCodes? Gamepad)[] Bindings =
    [
        (PlayerAction.MoveForward, KeyBoardCodes.W, null),
        (PlayerAction.MoveLeft, KeyBoardCodes.A, null),
        (PlayerAction.MoveBackward, KeyBoardCodes.S, null),
        (PlayerAction.MoveRight, KeyBoardCodes.D, null),
        (PlayerAction.Sprint, KeyBoardCodes.LeftShift, Button(GamepadButtons.LeftStick)),
        (PlayerAction.Crouch, KeyBoardCodes.C, Button(GamepadButtons.East)),
        (PlayerAction.Jump, KeyBoardCodes.Space, Button(GamepadButtons.South)),
        (PlayerAction.Attack, KeyBoardCodes.LeftMouseButton, Pull(GamepadAxis.RightTrigger)),
        (PlayerAction.Aim, KeyBoardCodes.RightMouseButton, Pull(GamepadAxis.LeftTrigger)),
        (PlayerAction.Reload, KeyBoardCodes.R, Button(GamepadButtons.West)),
        (PlayerAction.PickUp, KeyBoardCodes.E, Button(GamepadButtons.North)),
        (PlayerAction.DropWeapon, KeyBoardCodes.G, Button(GamepadButtons.PadDown)),
        (PlayerAction.WeaponUp, KeyBoardCodes.Q, Button(GamepadButtons.PadRight)),
        (PlayerAction.WeaponDown, KeyBoardCodes.Z, Button(GamepadButtons.PadLeft)),
        (PlayerAction.ChangeAttack, KeyBoardCodes.F, Button(GamepadButtons.RightShoulder)),
        (PlayerAction.Inventory, KeyBoardCodes.Tab, Button(GamepadButtons.LeftShoulder)),
        (PlayerAction.ChangeView, KeyBoardCodes.V, Button(GamepadButtons.RightStick)),
        (PlayerAction.SwitchCharacter, KeyBoardCodes.T, Button(GamepadButtons.Select)),
        (PlayerAction.Pause, KeyBoardCodes.Escape, Button(GamepadButtons.Start)),

        // Read only while the wheel is open, when the triggers neither aim nor fire.
        (PlayerAction.UseHealthKit, null, Pull(GamepadAxis.LeftTrigger)),
        (PlayerAction.UseAmmoKit, null, Pull(GamepadAxis.RightTrigger)),
    ];

    /// <summary>The current world's settings asset.</summary>
    public static ProjectSettings Current => Asset.Value;

    /// <summary>Spares the physics the pairs that no script listens for.</summary>
    public static void SeparateLayers(LayerTable table)
    {
        table.Separate(Layers.NoiseCollider, Layers.NoiseCollider, Layers.Character, Layers.Head, Layers.Smoke, Layers.Default,
            Layers.Grass);
        table.Separate(Layers.Smoke, Layers.Smoke, Layers.Default, Layers.Grass);
        table.Separate(Layers.Grass, Layers.Grass, Layers.Default);

        // Enemies cannot hurt each other, and a crowd would keep its corpses and dropped guns from ever coming to rest.
        table.Separate(Layers.Enemy, Layers.Enemy);
    }

    static ProjectSettings Build()
    {
        // Two thumbs have none to spare for holding a button down.
        var holdsButtons = !World.Current.Application.IsPhone;
        var settings = new ProjectSettings
        {
            PressSprintButton = holdsButtons,
            PressInventoryButton = holdsButtons,
            _Stick = ProjectSettings.Stick.CameraStick,
        };

        foreach (var (action, key, gamepad) in Bindings)
        {
            if (key is not null) settings.KeyBoardCodes[action.Key!.Value] = key.Value;
            if (gamepad is not null) settings.GamepadCodes[action.Gamepad!.Value] = gamepad.Value;
        }

        // A stick reads positive when it is pulled down.
        Bind(StickAxis.MoveSideways, GamepadAxis.LeftX);
        Bind(StickAxis.MoveForward, GamepadAxis.LeftY, isInverted: true);
        Bind(StickAxis.LookSideways, GamepadAxis.RightX);
        Bind(StickAxis.LookUp, GamepadAxis.RightY, isInverted: true);
        Bind(StickAxis.WeaponInSlot, GamepadAxis.PadX);
        return settings;

        void Bind(StickAxis use, GamepadAxis axis, bool isInverted = false) =>
            (settings.GamepadAxes[(int)use], settings.invertAxes[(int)use]) = ((GamepadAxes)axis, isInverted);
    }

    static GamepadCodes Button(Key button) => GamepadCodes.JoystickButton0 + (button - Key.Gamepad0);

    static GamepadCodes Pull(GamepadAxis trigger) => GamepadCodes.XAxis + (int)trigger;
}
