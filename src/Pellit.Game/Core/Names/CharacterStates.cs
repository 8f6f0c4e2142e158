/*
 * Supplies the text by which scripts name animator states, grouped by the graph layers that hold
 * them. There is no logic or state here: a value works only while it equals the state's name in
 * the graph, so the two have to change together. Being constants, the values are also compiled
 * into the code that uses them.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The states of a player character's animator graph that scripts test or play.</summary>
public static class CharacterStates
{
    // Base layer. Walk is the first-person state, and is also found on the first-person layer.
    public const string Walk = "Walk";
    public const string MainIdle = "Main Idle";
    public const string WalkForward = "Walk_Forward";
    public const string WalkForwardStart = "Walk_Forward_Start";
    public const string WalkStart90Left = "Walk_Start_90_L";
    public const string WalkStart90Right = "Walk_Start_90_R";
    public const string RunForward = "Run_Forward";
    public const string RunStart = "Run_Start";
    public const string RunStart90Left = "Run_Start_90_L";
    public const string RunStart90Right = "Run_Start_90_R";
    public const string CrouchIdle = "Crouch_Idle";
    public const string CrouchToIdle = "Crouch->Idle";
    public const string CrouchWalkForward = "Crouch_Walk_Forward";
    public const string CrouchAimIdle = "Crouch_Aim_Idle";
    public const string CrouchAimTurn90Left = "Crouch_Aim_Turn_90_L";
    public const string CrouchAimTurn90Right = "Crouch_Aim_Turn_90_R";
    /// <summary>
    /// The spelling of this value and the next is part of the lookup text, so it has to stay as the
    /// graph has it.
    /// </summary>
    public const string JumpIdle = "Jumple_Idle";
    public const string JumpMovement = "Jump_Movemement_L";
    public const string StartFalling = "Start Falling";
    public const string FallingLoop = "Falling Loop";
    public const string JumpLandHard = "Jump_Land_Hard";
    /// <summary>
    /// Mixes underscores with a space, so a value can't be derived from its constant's name.
    /// </summary>
    public const string JumpLandWalkLoop = "Jump_Land_Walk Loop";
    public const string Melee = "Melee";
    public const string CrouchMelee = "Crouch Melee";
    public const string GrenadeThrow = "Grenade_Throw";

    // Weapon layers
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    /// <summary>
    /// Not interchangeable with its namesakes: this state has a space, while the parameter in
    /// CharacterParams is "TakeWeapon" and the clip in CharacterClips is "_TakeWeapon".
    /// </summary>
    public const string TakeWeapon = "Take Weapon";
}
