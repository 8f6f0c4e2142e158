using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

/// <summary>
/// The animator graph of a player's character: the whole body on the base layer, and three weapon layers over it. Each way of
/// moving is a group of states that is entered at rest or in mid-stride as soon as the parameters call for it.
/// </summary>
public sealed partial class CharacterGraph
{
    // The direction also sets the pace of a character that aims. At an agility of 1 it takes a second to sidestep a shot.
    const float DirectionAgility = 2.5f;

    readonly AnimationGraph graph = new();
    readonly GraphLayer body;
    readonly AnimatorParameter horizontal, vertical, angle, cameraAngle, fallingHeight, runMultiplier, crouchShare;
    readonly Condition move, sprint, crouch, jump, onFloor, onFloorAhead, allDirections, firstPerson, topDown;
    readonly Condition aim, attack, reload, launchGrenade, canWalkWithWeapon, hasWeaponTaken, noWeapons;

    CharacterGraph()
    {
        horizontal = graph.Number(CharacterParams.Horizontal, agility: DirectionAgility);
        vertical = graph.Number(CharacterParams.Vertical, agility: DirectionAgility);
        (angle, cameraAngle) = (graph.Number(CharacterParams.Angle), graph.Number(CharacterParams.CameraAngle));
        fallingHeight = graph.Number(CharacterParams.FallingHeight);
        runMultiplier = graph.Number(CharacterParams.RunAnimationMultiplier, initial: 1f);
        crouchShare = graph.Flag(CharacterParams.Crouch);

        // A character that nobody controls yet never tests the ground, and must not be seen falling.
        onFloor = graph.Flag(CharacterParams.OnFloor, initial: true).IsOn;
        onFloorAhead = graph.Flag(CharacterParams.OnFloorForward, initial: true).IsOn;

        (move, sprint) = (Flag(CharacterParams.Move), Flag(CharacterParams.Sprint));
        (crouch, jump) = (crouchShare.IsOn, Flag(CharacterParams.Jump));
        (firstPerson, topDown) = (Flag(CharacterParams.FirstPerson), Flag(CharacterParams.TopDown));
        allDirections = Flag(CharacterParams.MovementInAllDirections);
        (aim, attack, reload) = (Flag(CharacterParams.Aim), Flag(CharacterParams.Attack), Flag(CharacterParams.Reload));
        (canWalkWithWeapon, noWeapons) = (Flag(CharacterParams.CanWalkWithWeapon), Flag(CharacterParams.NoWeapons));
        (launchGrenade, hasWeaponTaken) = (Flag(CharacterParams.LaunchGrenade), Flag(CharacterParams.HasWeaponTaken));
        AddParametersThatSteerNothing();

        body = graph.Layer(inverseKinematics: true);
        AddBodyStates();
        AddWeaponLayers();
    }

    public static AnimationGraph Graph { get; } = new CharacterGraph().graph;

    Condition Flag(string name) => graph.Flag(name).IsOn;

    // Scripts keep these here, and a match copies them to the other players.
    void AddParametersThatSteerNothing()
    {
        string[] flags =
        [
            CharacterParams.ThirdPerson, CharacterParams.MoveButtonHasPressed, CharacterParams.PressMoveAxis,
            CharacterParams.Pause, CharacterParams.TakeWeapon,
            CharacterParams.Forward, CharacterParams.ForwardRight, CharacterParams.Right, CharacterParams.BackwardRight,
            CharacterParams.Backward, CharacterParams.BackwardLeft, CharacterParams.Left, CharacterParams.ForwardLeft,
        ];
        foreach (var flag in flags) graph.Flag(flag);

        graph.Number(CharacterParams.SpeedDevider, initial: 1f);
        graph.Number(CharacterParams.LeftFoot);
        graph.Number(CharacterParams.RightFoot);
    }
}
