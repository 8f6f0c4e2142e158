/*
 * Keeps the feet on the ground and sounds the footsteps. Each physics step has IKHelper adjust and
 * solve a target for both feet, and the animator's inverse kinematics callback then weights the
 * foot goals and moves them there. SmoothIKSwitch links this to the jump code, which drops it to 0
 * at take-off and restores it to 1 on landing.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller : IInverseKinematicsListener
{
    const float FootWeightRate = 5, FootWeightTolerance = 0.1f;
    const float StepProbeHeight = 2;

    static readonly string[] AirborneStates =
    [
        CharacterStates.JumpIdle, CharacterStates.JumpMovement, CharacterStates.StartFalling,
        CharacterStates.FallingLoop, CharacterStates.JumpLandHard, CharacterStates.JumpLandWalkLoop,
    ];

    public IKHelper.FeetIKVariables IKVariables = new();
    public AudioSource? FeetAudioSource;

    /// <summary>How firmly the feet are planted on the ground, from 0 in the air to 1.</summary>
    public float SmoothIKSwitch = 1;

    /// <summary>Raised by the walking clips as a foot comes down.</summary>
    public void PlayStepSound(float volume)
    {
        if (!FeetAudioSource.Exists()) return;

        // The probe starts above the feet, so ground level with them still lies below its origin.
        // With no ground the surface is null, and the helper is called all the same.
        var surface = CharacterHelper.GroundBelow(Object.Position + Vector3.Up * StepProbeHeight)?.Collider.Get<Surface>();
        CharacterHelper.PlayStepSound(surface, FeetAudioSource, characterTag, volume, CharacterHelper.CharacterSteps);
    }

    public void OnInverseKinematics(int layer)
    {
        if (isCharacterInLobby) return;

        IKVariables.LastPelvisPosition = anim.BodyPosition.Y;
        if (layer != CharacterLayers.Base) return;

        if (!isMultiplayerCharacter) EaseFootWeight();
        PlantFoot(BodySide.Right, CharacterParams.RightFoot);
        PlantFoot(BodySide.Left, CharacterParams.LeftFoot);
    }

    protected override void OnPhysicsStep()
    {
        if (isCharacterInLobby) return;

        foreach (var side in (ReadOnlySpan<BodySide>)[BodySide.Right, BodySide.Left])
        {
            IKHelper.AdjustFeetTarget(this, side);
            IKHelper.FeetPositionSolver(this, side);
        }
    }

    void EaseFootWeight()
    {
        if (IsFirstPerson)
        {
            // During a first-person jump the weight stays at the 0 that CalculateJumpParameters
            // set.
            if (!isJump) SmoothIKSwitch = 1;
            return;
        }

        var target = isJump && IsInState(CharacterLayers.Base, AirborneStates) ? 0 : 1;
        // Easing only creeps towards its target, so the last tenth is skipped: a weight rising
        // past 0.9 becomes exactly 1.
        SmoothIKSwitch = MathF.Abs(SmoothIKSwitch - target) > FootWeightTolerance ? Ease(SmoothIKSwitch, target, FootWeightRate) : target;
    }

    void PlantFoot(BodySide side, string rotationWeightCurve)
    {
        var goal = anim.Goal(IKHelper.Foot(side));
        goal.PositionWeight = SmoothIKSwitch;
        goal.RotationWeight = anim.Number(rotationWeightCurve);
        IKHelper.MoveFeetToIkPoint(this, side);
    }
}
