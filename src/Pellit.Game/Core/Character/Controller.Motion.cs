/*
 * Moves and turns the character. ProcessMotion takes the MoveVector left by the input code into
 * the world, eases CurrentSpeed, probes for a wall and pushes the capsule, while OnRootMotion lets
 * the animation carry the body in third person. MovesByCapsule and the early returns of
 * OnRootMotion have to agree, or a step would be taken twice. The turning in
 * SnapAlignCharacterWithCamera is separate and relies on the angle that ReportInputAngle stored.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller : IRootMotionListener
{
    // Beyond the widest steer the animator's turn clips take over.
    const float SteerRate = 3, WidestSteer = 135;
    const float AlignRate = 5, AlignThreshold = 0.8f;
    const float SpeedUpRate = 3, SlowDownRate = 0.5f, AirSpeed = 2;

    // Two thresholds, so that a wall at the edge of reach does not stop and start the walk every frame.
    const float ObstacleEnterDistance = 1, ObstacleLeaveDistance = 1.35f, ObstacleProbeLength = 10;

    static readonly string[] SteeredStates =
    [
        CharacterStates.WalkForward, CharacterStates.WalkForwardStart, CharacterStates.WalkStart90Left, CharacterStates.WalkStart90Right,
        CharacterStates.RunForward, CharacterStates.RunStart, CharacterStates.RunStart90Left, CharacterStates.RunStart90Right,
    ];

    public CharacterHelper.Speeds FPSpeed = new(), TPSpeed = new(), TDSpeed = new();

    /// <summary>Multiplies the root motion that walks the character in third person.</summary>
    public float TPspeedOffset = 1;

    /// <summary>Divides every speed; the heavier the held weapon, the larger.</summary>
    public float speedDevider = 1;

    public float CurrentSpeed;
    public Quaternion CurrentRotation = Quaternion.Identity;

    /// <summary>The steered direction once the input is read; the velocity in the world once the character has moved.</summary>
    public Vector3 MoveVector;
    /// <summary>
    /// Keeps its value between frames, because distances between the two thresholds leave it as it
    /// was.
    /// </summary>
    public bool isObstacle;
    /// <summary>
    /// Written by ProcessMotion and read by SteerByInput, so a wall found now stops the steering at
    /// the next input pass.
    /// </summary>
    public bool CanMove;
    Vector3 CheckCollisionVector;

    CharacterHelper.Speeds ViewSpeeds => IsTopDown ? TDSpeed : IsFirstPerson ? FPSpeed : TPSpeed;

    bool HoldsAim => anim.IsOn(CharacterParams.Aim) || CameraParameters.alwaysTPAim;

    /// <summary>
    /// The divisor applies to whichever case was chosen: a speed of 4 with speedDevider 2 gives 2.
    /// Diagonals use the forward or backward speeds, and Stationary gives 0. speedDevider must not
    /// be zero.
    /// </summary>
    public float MoveSpeed(CharacterHelper.Speeds speeds) => MoveDirection switch
    {
        Direction.Forward or Direction.ForwardLeft or Direction.ForwardRight =>
            ChoiceSpeed(speeds.NormForwardSpeed, speeds.RunForwardSpeed, speeds.CrouchForwardSpeed),
        Direction.Backward or Direction.BackwardLeft or Direction.BackwardRight =>
            ChoiceSpeed(speeds.NormBackwardSpeed, speeds.RunBackwardSpeed, speeds.CrouchBackwardSpeed),
        Direction.Left or Direction.Right => ChoiceSpeed(speeds.NormLateralSpeed, speeds.RunLateralSpeed, speeds.CrouchLateralSpeed),
        _ => 0,
    } / speedDevider;

    /// <summary>
    /// Sprint is tested first, so it wins when both flags are set.
    /// </summary>
    public float ChoiceSpeed(float norm, float run, float crouch) => isSprint ? run : isCrouch ? crouch : norm;

    public void OnRootMotion()
    {
        if (isCharacterInLobby || IsFirstPerson) return;

        var pace = TPspeedOffset / speedDevider;
        // Set before the next return, so the animator gets its pace in top-down view, jumps and
        // aiming as well.
        anim.Set(CharacterParams.SpeedDevider, pace);
        // In these cases only ProcessMotion may move the character.
        if (IsTopDown || isJump || HoldsAim) return;

        Object.Position += anim.RootTravel * pace;
        Object.Rotation = anim.RootRotation;
    }

    void ReportCameraAngle() =>
        anim.Set(CharacterParams.CameraAngle, Helper.AngleBetween(Object.Forward, IsLockedTopDown ? ToAimPoint() : thisCamera.Forward));

    Vector3 ToAimPoint() => CameraController.BodyLookAt.Position - Object.Position;

    void SnapAlignCharacterWithCamera()
    {
        var aims = anim.IsOn(CharacterParams.Aim);
        var strafes = aims || anim.IsOn(CharacterParams.MovementInAllDirections);

        if ((!aims && IsInState(CharacterLayers.Base, SteeredStates)) || IsInState(CharacterLayers.Base, CharacterStates.CrouchWalkForward))
        {
            // While the character walks or runs without aiming, the body curves towards where the
            // input points, not towards where the camera looks.
            if (MathF.Abs(angleBetweenCharacterAndCamera) < WidestSteer) Turn(angleBetweenCharacterAndCamera, SteerRate);
        }
        else if (Exceeds(MoveVector, AlignThreshold) && (strafes || IsFirstPerson || (IsTopDown && !IsLockedTopDown)))
        {
            // A first-person character that stands still and does not strafe reaches neither this
            // case nor the next, so the view can turn without the body.
            Turn(YawToPivot(), AlignRate);
        }
        else if (strafes || IsTopDown || IsInState(CharacterLayers.Base, CharacterStates.FallingLoop))
        {
            Turn(IsLockedTopDown ? Helper.AngleBetween(Object.Forward, ToAimPoint()) : YawToPivot(), AlignRate);
        }

        CurrentRotation = Object.Rotation;
    }

    /// <summary>
    /// Only the yaw is compared, so looking up or down never tilts the body.
    /// </summary>
    float YawToPivot() => Scalar.AngleDifference(Object.EulerAngles.Y, CameraController.MainCamera.EulerAngles.Y);

    /// <summary>
    /// Covers a fraction of the angle per frame: 90 degrees at rate 3 and a frame of 0.02 seconds
    /// turns about 5.4 degrees, then less as the angle shrinks.
    /// </summary>
    void Turn(float yaw, float rate) => Object.Rotation = Quaternion.Blend(Object.Rotation, TurnedBy(yaw), rate * Time.FrameTime);

    Quaternion TurnedBy(float yaw) => Quaternion.About(Vector3.Up, yaw) * Object.Rotation;

    /// <summary>
    /// The order matters: the probe needs the direction in the world, and it may zero CurrentSpeed,
    /// which must happen before the speed is multiplied in.
    /// </summary>
    void ProcessMotion()
    {
        if (isPause) return;

        TurnVectorsIntoWorld();
        EaseSpeed();
        LookForObstacle();
        // Flattening removes the vertical part that a pitched camera adds to a jump's direction.
        MoveVector = MoveVector.Flat * CurrentSpeed;

        CanMove = !isObstacle;
        if (isObstacle) anim.Set(CharacterParams.Move, false);
        else if (MovesByCapsule()) CapsuleMover.Move(MoveVector * Time.FrameTime);

        // Sinking is a move of its own, so it goes on when a wall blocks the walk or root motion
        // does the walking.
        CapsuleMover.Move(Vector3.Up * currentGravity * Time.FrameTime);
    }

    void TurnVectorsIntoWorld()
    {
        if (!IsLockedTopDown)
        {
            MoveVector = (isJump && !IsTopDown ? thisCamera : Object).Rotation * MoveVector;
            // Outside top-down view the probe goes where the input points on the screen, even if
            // the body has not finished turning there.
            CheckCollisionVector = (IsTopDown ? Object : thisCamera).Rotation * CheckCollisionVector;
        }

        // Shortens a diagonal of length 1.41 to 1 but keeps a half-pushed stick at half speed. The
        // probe's direction is brought to full length instead, so its reach does not depend on the
        // stick.
        MoveVector = MoveVector.LimitedTo(1);
        CheckCollisionVector = CheckCollisionVector.Unit;
    }

    void EaseSpeed()
    {
        CurrentSpeed = Ease(CurrentSpeed, MoveSpeed(ViewSpeeds), MoveDirection == Direction.Stationary ? SlowDownRate : SpeedUpRate);
        // In the air this second pull follows the first in the same frame, so the speed settles
        // between the gait's speed and AirSpeed.
        if (isJump || !anim.IsOn(CharacterParams.OnFloor)) CurrentSpeed = Ease(CurrentSpeed, AirSpeed, SpeedUpRate);
        CurrentSpeed = MathF.Max(CurrentSpeed, 0);
    }

    void LookForObstacle()
    {
        var eyes = Object.Position + Vector3.Up * headHeight;
        var ahead = CheckCollisionVector with { Y = RiseAhead() };
        if (!Physics.CastRay(eyes, ahead, out var hit, ObstacleProbeLength * CheckCollisionVector.Length(), Layers.Solid))
        {
            isObstacle = false;
            return;
        }

        // A trigger does not block, but it hides what lies behind it, so the last verdict stands.
        if (hit.Collider.IsTrigger) return;

        // In third person a wall at 0.9 blocks, at 1.2 changes nothing and at 1.4 frees the way.
        // First person has no such band and is free again from 1 on.
        if (hit.Distance < ObstacleEnterDistance) isObstacle = true;
        else if (IsFirstPerson || hit.Distance > ObstacleLeaveDistance) isObstacle = false;

        if (isObstacle && IsFirstPerson) CurrentSpeed = 0;
    }

    // Tilts the obstacle probe with the ground, so that a ramp is not taken for a wall.
    float RiseAhead()
    {
        var hips = BodyObjects.Hips;
        if (CharacterHelper.GroundBelow(hips.Position) is not { } here) return 0;

        var ahead = CharacterHelper.GroundBelow(hips.Position + hips.Forward) ?? here;
        // Level ground gives 0, and an even ramp gives its rise over one step of the hips'
        // forward. A change of slope counts double: a rise of 0.3 with the normal's Y going from 1
        // to 0.9 gives 0.3 - 0.2 = 0.1. Without ground ahead the result is 0.
        return ahead.Point.Y - here.Point.Y + 2 * (ahead.Normal.Y - here.Normal.Y);
    }

    // Whenever the capsule is not moved from here, the animator's root motion does the walking.
    bool MovesByCapsule()
    {
        if (IsTopDown) return !IsInState(CharacterLayers.Base, CharacterStates.GrenadeThrow);
        if (IsFirstPerson || isJump) return true;

        var strikes = (IsInState(CharacterLayers.Base, CharacterStates.Melee) && anim.IsOn(CharacterParams.Attack))
            || IsInState(CharacterLayers.Base, CharacterStates.CrouchMelee);
        // OnRootMotion also stands back while HoldsAim is true, so a crouched or striking
        // character that aims does not walk at all.
        return HoldsAim && !isCrouch && !strikes && !anim.IsOn(CharacterParams.Pause);
    }
}
