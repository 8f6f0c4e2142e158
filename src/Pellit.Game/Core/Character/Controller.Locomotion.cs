/*
 * Turns touch, stick or key input into directionVector, and from that into the animator's
 * direction floats, the MoveDirection flags and the MoveVector that ProcessMotion uses to move the
 * character. GetLocomotionInput runs the steps in a fixed order, because each reads fields that an
 * earlier one has written. CanMove comes back from ProcessMotion's obstacle test and decides
 * whether the next input may steer. The same pass also sets how far the character is heard and how
 * far back the third-person camera stands.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    // Seconds in which the animator's direction floats follow the input.
    const float PausedDamping = 0.3f, BlockedDamping = 0.5f, StoppingDamping = 0.2f, FirstPersonDamping = 0.1f, BodyDamping = 0.5f;
    const float WalkThreshold = 0.2f, VisibleMoveThreshold = 0.3f, StationaryThreshold = 0.01f;
    const float NoiseRate = 5, GrassNoiseFactor = 0.5f, CameraDistanceRate = 3;

    static readonly (PlayerAction Action, Vector3 Direction)[] MoveKeys =
    [
        (PlayerAction.MoveForward, Vector3.Forward),
        (PlayerAction.MoveRight, Vector3.Right),
        (PlayerAction.MoveBackward, Vector3.Back),
        (PlayerAction.MoveLeft, Vector3.Left),
    ];

    /// <summary>
    /// Stationary has no entry, so a character without a direction has all these flags off.
    /// </summary>
    static readonly (Direction Direction, string Flag)[] DirectionFlags =
    [
        (Direction.Forward, CharacterParams.Forward),
        (Direction.ForwardRight, CharacterParams.ForwardRight),
        (Direction.ForwardLeft, CharacterParams.ForwardLeft),
        (Direction.Left, CharacterParams.Left),
        (Direction.Right, CharacterParams.Right),
        (Direction.BackwardLeft, CharacterParams.BackwardLeft),
        (Direction.BackwardRight, CharacterParams.BackwardRight),
        (Direction.Backward, CharacterParams.Backward),
    ];

    public CharacterHelper.MovementType movementType;

    /// <summary>Lets the third-person camera fall back as the character speeds up.</summary>
    public bool SmoothCameraWhenMoving = true;

    // How far enemies hear the character in each gait.
    public float CrouchIdleNoise, IdleNoise, CrouchMovementNoise, MovementNoise, SprintMovementNoise;
    public float noiseRadius;
    public SphereCollider? noiseCollider;
    public bool inGrass;

    /// <summary>The movement input: x sideways, z forward.</summary>
    public Vector3 directionVector;
    public Direction MoveDirection;
    public bool hasMoveButtonPressed;

    /// <summary>A movement key has gone down, and the walk has not yet begun.</summary>
    bool clickMoveButton;
    /// <summary>
    /// SnapAlignCharacterWithCamera turns the body by this angle in the steered states, and it
    /// shrinks to 0 as the body comes round.
    /// </summary>
    float angleBetweenCharacterAndCamera;

    // The on-screen move stick: its finger, its centre and its reading.
    int touchId = InputHelper.NoFinger;
    Vector2 MobileTouchjPointA, MobileMoveStickDirection;

    /// <summary>Whether the legs are clearly on the move, which the crosshair and the head bobbing show.</summary>
    public bool IsVisiblyMoving => Exceeds(AnimatedDirection, VisibleMoveThreshold);

    /// <summary>
    /// These are the damped floats, so they trail the input and die away gradually after it stops.
    /// </summary>
    Vector3 AnimatedDirection => new(anim.Number(CharacterParams.Horizontal), 0, anim.Number(CharacterParams.Vertical));

    /// <summary>
    /// Needs this frame's directionVector. MoveSpeed reads the result, so a stale direction would
    /// also pick the wrong speed.
    /// </summary>
    public void CurrentMoveDirection()
    {
        MoveDirection = IsLockedTopDown ? DirectionFromHeading() : DirectionFromSigns();
        foreach (var (direction, flag) in DirectionFlags) anim.Set(flag, direction == MoveDirection);
    }

    /// <summary>
    /// Clears only the animator's flags. MoveDirection keeps its value, and the next
    /// CurrentMoveDirection raises the matching flag again.
    /// </summary>
    public void NullDirectionAnimations()
    {
        foreach (var (_, flag) in DirectionFlags) anim.Set(flag, false);
    }

    /// <summary>
    /// Tests each axis by itself, not the length: (0.15, 0.15) fails a threshold of 0.2 although it
    /// is about 0.21 long.
    /// </summary>
    static bool Exceeds(Vector3 direction, float threshold) => MathF.Abs(direction.X) > threshold || MathF.Abs(direction.Z) > threshold;

    void GetLocomotionInput()
    {
        directionVector = Vector3.Zero;
        if (isPause)
        {
            // Lets the legs come to rest over a moment; the input devices are not read while
            // paused.
            SteerAnimator(Vector3.Zero, PausedDamping);
            return;
        }

        ReadMoveDevice();
        anim.Set(CharacterParams.PressMoveAxis, hasMoveButtonPressed);
        EaseNoise();
        // The obstacle probe follows the raw input and not MoveVector. Pushing away from a wall
        // therefore swings the probe clear and frees CanMove, even while SteerByInput is holding
        // the animator at zero.
        CheckCollisionVector = directionVector;
        SteerByInput();

        // A crouched character cannot walk while it aims, so a movement key ends the aim.
        if (clickMoveButton && isCrouch && IsThirdPerson && HeldWeapon is { isAimEnabled: true } weapon) weapon.Aim(true, false, false);

        ReportInputAngle();
        // Must follow SteerByInput, whose MoveVector it tests.
        StartOrStopWalking();
        if (SmoothCameraWhenMoving) EaseCameraDistance();
        CurrentMoveDirection();
    }

    void ReadMoveDevice()
    {
        // One device counts per frame. A phone reads only touch, and a stick out of its dead zone
        // hides the keys, so stick and keys never add up.
        hasMoveButtonPressed = false;
        if (IsPhone) ReadTouchStick();
        else if (MoveStick is { } stick) PushStick(stick, deflected: true);
        else ReadMoveKeys();
    }

    void ReadTouchStick()
    {
        var moved = InputHelper.CheckMobileJoystick(
            TouchStick.Move, UIManager, ref touchId, ref MobileTouchjPointA, ref MobileMoveStickDirection);
        PushStick(MobileMoveStickDirection, moved);
    }

    void PushStick(Vector2 stick, bool deflected)
    {
        directionVector = stick.AtHeight(0);
        hasMoveButtonPressed = deflected;
        // Reported on every deflected frame, but it has an effect only until the walk begins.
        if (deflected) ReportMoveTap();
    }

    /// <summary>
    /// Held keys add up. Forward and right give (1, 0, 1), which ProcessMotion later shortens to
    /// length 1. Forward and backward cancel to zero while hasMoveButtonPressed stays true, so the
    /// direction becomes Stationary.
    /// </summary>
    void ReadMoveKeys()
    {
        foreach (var (action, direction) in MoveKeys)
        {
            if (KeyPressed(action))
            {
                // A new press withdraws the tap reported by an earlier one.
                anim.Set(CharacterParams.MoveButtonHasPressed, false);
                clickMoveButton = true;
            }

            if (KeyHeld(action))
            {
                directionVector += direction;
                hasMoveButtonPressed = true;
            }

            if (KeyReleased(action))
            {
                clickMoveButton = false;
                // Adding the direction on release keeps it in directionVector for this frame, so
                // ReportInputAngle can still tell the animator which way a short tap pointed.
                directionVector += direction;
                ReportMoveTap();
            }
        }
    }

    // Input too brief or too slight to start a walk can still turn the body on the spot.
    void ReportMoveTap()
    {
        if (!anim.IsOn(CharacterParams.Move)) anim.Set(CharacterParams.MoveButtonHasPressed, true);
    }

    void EaseNoise()
    {
        // An attack sets a noise of its own.
        if (IsInState(CharacterLayers.FirstPerson, CharacterStates.Attack) || IsInState(CharacterLayers.UpperBody, CharacterStates.Attack))
            return;

        // Grass halves only the noise of moving, not that of standing. ChoiceSpeed serves here as
        // a plain choice of gait, in which sprinting wins over crouching.
        var target = hasMoveButtonPressed
            ? ChoiceSpeed(MovementNoise, SprintMovementNoise, CrouchMovementNoise) * (inGrass ? GrassNoiseFactor : 1)
            : isCrouch ? CrouchIdleNoise : IdleNoise;
        noiseRadius = Ease(noiseRadius, target, NoiseRate);
    }

    /// <summary>
    /// The animator wants directions as seen from the body, while MoveVector is in whatever frame
    /// TurnVectorsIntoWorld expects. In the locked top-down view these differ: with the body facing
    /// right, the forward key gives the animator (-1, 0, 0), a step to the left, and MoveVector
    /// stays (0, 0, 1).
    /// </summary>
    void SteerByInput()
    {
        if (!CanMove)
        {
            SteerAnimator(Vector3.Zero, BlockedDamping);
        }
        else if (!hasMoveButtonPressed)
        {
            // The input is zero here except just after a key release, when it still holds that
            // key's direction.
            SteerAnimator(directionVector, StoppingDamping);
            MoveVector = directionVector;
        }
        else if (IsLockedTopDown)
        {
            // Here the keys run along the world's axes, whichever way the body faces.
            SteerAnimator(Object.Rotation.Inverted * directionVector, BodyDamping);
            MoveVector = directionVector;
        }
        else
        {
            SteerAnimator(directionVector, IsFirstPerson ? FirstPersonDamping : BodyDamping);
            // Taking the damped floats makes movement build up along with the animation. It also
            // delays the start of the walk until they pass WalkThreshold.
            MoveVector = AnimatedDirection;
        }
    }

    void SteerAnimator(Vector3 direction, float damping)
    {
        anim.Ease(CharacterParams.Horizontal, direction.X, damping, Time.FrameTime);
        anim.Ease(CharacterParams.Vertical, direction.Z, damping, Time.FrameTime);
    }

    // Mirroring the input makes this the turn that takes the body to where the input points on the screen.
    void ReportInputAngle()
    {
        // With the body facing the camera's way and input to the right, the mirrored vector points
        // left, and the angle from there to the camera's forward is 90, a right turn. Once the
        // body has made that turn the angle is 0.
        var mirrored = Object.Rotation * (directionVector with { X = -directionVector.X });
        angleBetweenCharacterAndCamera = Helper.AngleBetween(mirrored, thisCamera.Forward);
        anim.Set(CharacterParams.Angle, angleBetweenCharacterAndCamera);
    }

    /// <summary>
    /// Between the two cases, with input present but MoveVector still small, Move keeps its value,
    /// so a walk under way does not stop on a brief dip.
    /// </summary>
    void StartOrStopWalking()
    {
        if (!hasMoveButtonPressed)
        {
            anim.Set(CharacterParams.Move, false);
        }
        else if (Exceeds(MoveVector, WalkThreshold))
        {
            anim.Set(CharacterParams.MoveButtonHasPressed, false);
            anim.Set(CharacterParams.Move, true);
            clickMoveButton = false;
        }
    }

    void EaseCameraDistance()
    {
        // The first match wins. Sprinting while standing gives 5.5, but not when crouched, which
        // falls through to 5.
        var distance = this switch
        {
            { hasMoveButtonPressed: true, isSprint: true } => 7,
            { hasMoveButtonPressed: true } => 6,
            { isCrouch: false, isSprint: true } => 5.5f,
            _ => 5,
        };
        CameraController.cameraMovementDistance = Ease(CameraController.cameraMovementDistance, distance, CameraDistanceRate);
    }

    Direction DirectionFromHeading()
    {
        // A direction this short has no heading to measure.
        if (MathF.Abs(directionVector.X) < StationaryThreshold && MathF.Abs(directionVector.Z) < StationaryThreshold)
            return Direction.Stationary;

        // Eight sectors of about 45 degrees, positive to the right: 30 gives ForwardRight, -90
        // gives Left. Backward straddles the jump from 180 to -180 and so needs both the first and
        // the last case. The cases must stay in descending order.
        return Helper.AngleBetween(Object.Forward, directionVector) switch
        {
            > 158 => Direction.Backward,
            > 113 => Direction.BackwardRight,
            > 68 => Direction.Right,
            > 23 => Direction.ForwardRight,
            > -23 => Direction.Forward,
            > -68 => Direction.ForwardLeft,
            > -113 => Direction.Left,
            > -158 => Direction.BackwardLeft,
            _ => Direction.Backward,
        };
    }

    /// <summary>
    /// Only signs count, so a slight sideways tilt makes a diagonal: x 0.05 with z 0.99 is
    /// ForwardRight. The diagonals have to be tested before the single axes.
    /// </summary>
    Direction DirectionFromSigns() => (directionVector.Z, directionVector.X) switch
    {
        ( > 0, < 0) => Direction.ForwardLeft,
        ( > 0, > 0) => Direction.ForwardRight,
        ( > 0, _) => Direction.Forward,
        ( < 0, < 0) => Direction.BackwardLeft,
        ( < 0, > 0) => Direction.BackwardRight,
        ( < 0, _) => Direction.Backward,
        (_, < 0) => Direction.Left,
        (_, > 0) => Direction.Right,
        _ => Direction.Stationary,
    };
}
