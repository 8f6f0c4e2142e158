namespace Halvorne.Pellit.Scripts;

/// <summary>The parameters of a player character's animator graph.</summary>
public static class CharacterParams
{
    // Locomotion flags
    public const string Move = "Move";
    public const string MoveButtonHasPressed = "MoveButtonHasPressed";
    public const string PressMoveAxis = "PressMoveAxis";
    public const string MovementInAllDirections = "Movement in All Directions";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Jump = "Jump";
    public const string OnFloor = "OnFloor";
    public const string OnFloorForward = "OnFloorForward";

    // Direction flags; at most one is set
    public const string Forward = "Forward";
    public const string ForwardRight = "ForwardRight";
    public const string ForwardLeft = "ForwardLeft";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string BackwardLeft = "BackwardLeft";
    public const string BackwardRight = "BackwardRight";
    public const string Backward = "Backward";

    // Weapon flags. Pause locks other actions while one plays out; it is not the game's pause.
    public const string Aim = "Aim";
    public const string Attack = "Attack";
    public const string Pause = "Pause";
    public const string Reload = "Reload";
    public const string HasWeaponTaken = "HasWeaponTaken";
    public const string NoWeapons = "NoWeapons";
    public const string TakeWeapon = "TakeWeapon";
    public const string CanWalkWithWeapon = "CanWalkWithWeapon";
    public const string LaunchGrenade = "LaunchGrenade";

    // View flags; exactly one is set
    public const string ThirdPerson = "TPS";
    public const string FirstPerson = "FPS";
    public const string TopDown = "TDS";

    // Floats
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Angle = "Angle";
    public const string CameraAngle = "CameraAngle";
    public const string FallingHeight = "FallingHeight";
    public const string SpeedDevider = "Speed Devider";
    public const string RunAnimationMultiplier = "RunAnimationMultiplier";

    // Floats driven by the clips' curves: how firmly each foot takes the slope of the ground
    public const string RightFoot = "RightFoot";
    public const string LeftFoot = "LeftFoot";
}
