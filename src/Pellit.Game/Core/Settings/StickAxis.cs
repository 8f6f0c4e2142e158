namespace Halvorne.Pellit.Scripts;

/// <summary>What each of the five gamepad axes of <see cref="ProjectSettings"/> is for, in their order.</summary>
public enum StickAxis
{
    MoveSideways,
    MoveForward,
    LookSideways,
    LookUp,
    WeaponInSlot,
}
