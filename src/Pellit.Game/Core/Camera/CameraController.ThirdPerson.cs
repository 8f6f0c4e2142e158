namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    // Each frame a gliding camera covers this share of the way, until it is within the tolerances.
    const float GlideStep = 0.5f, PivotTolerance = 0.1f, CameraTolerance = 0.01f;

    // Each frame that the view is blocked the camera moves in toward the character and the shoulder, up to these limits.
    const float PullInStep = 0.2f, DeepestPullIn = 4.5f, ShoulderStep = 0.1f, NarrowestShoulder = 0.3f;
    const float CreepStep = 0.01f, OcclusionFollowStep = 0.6f, BackInPlaceTolerance = 0.2f;
    const float CameraRadius = 0.5f, BlockedSideLead = 2, BlockedSideLength = 5, SideClearance = 3;

    const float CameraTilt = -1;

    // Five degrees past a half turn, because the camera looks over the shoulder.
    const float AimPointDistance = 5, AimPointTurn = 185;

    /// <summary>How far behind the character the pivot orbits.</summary>
    public float cameraMovementDistance = 5;

    /// <summary>Something has crowded the camera out of its place, and aiming is refused.</summary>
    public bool cameraOcclusion;

    /// <summary>Marks where the camera would be if nothing were in the way.</summary>
    SceneObject? preOcclededCamera;
    readonly Collider?[] _occlusionCollisers = new Collider[2];

    Vector3 desiredCameraPosition, desiredBodyLookAtPosition;
    Vector3 _position, pivotVelocity;
    float CurrentDistance, CurrentOffsetX, CurrentOffsetY;
    float desiredDistance, desiredOffsetX;
    float floorHeight;

    /// <summary>Where the head would be if the character stood still.</summary>
    Vector3 SteadyHead => Controller.Object.Position with { Y = floorHeight + Controller.headHeight };

    Vector3 ShoulderOffset => new(CurrentOffsetX, CurrentOffsetY, CurrentDistance);

    /// <summary>Where its offset puts the camera, whatever wall may hold it back.</summary>
    Vector3 ShoulderSpot => MainCamera.PointToWorld(ShoulderOffset);

    void ResetShoulderOffset()
    {
        CurrentDistance = desiredDistance = CameraOffset.Distance;
        CurrentOffsetX = desiredOffsetX = CameraOffset.tpCameraOffsetX;
        CurrentOffsetY = CameraOffset.tpCameraOffsetY;
        preOcclededCamera?.LocalPosition = ShoulderOffset;
    }

    void PrepareThirdPerson()
    {
        tpCheckIfOccluded();
        CurrentDistance = Scalar.Blend(CurrentDistance, desiredDistance, OcclusionFollowStep);
        CurrentOffsetX = Scalar.Blend(CurrentOffsetX, desiredOffsetX, OcclusionFollowStep);

        MeasureFloor();
        desiredCameraPosition = OrbitPoint(cameraMovementDistance);
        desiredBodyLookAtPosition = OrbitPoint(AimPointDistance);
    }

    Vector3 OrbitPoint(float distance) =>
        CharacterHelper.CalculatePosition(mouseY, mouseX, distance, Controller, floorHeight, Controller.isJump);

    void MeasureFloor() =>
        floorHeight = CharacterHelper.GroundBelow(Controller.BodyObjects.Hips.Position)?.Point.Y ?? Controller.Object.Position.Y;

    void tpCheckIfOccluded()
    {
        if (IsHiddenFromHead(ShoulderSpot)) PullIn();
        else if (preOcclededCamera.Exists()) LetOut(preOcclededCamera.Position);
    }

    bool IsHiddenFromHead(Vector3 spot) =>
        CharacterHelper.CheckCameraPoints(Head.Position, spot, disabledObjects, Object, Camera) > CharacterHelper.NotBlocked;

    void PullIn()
    {
        desiredDistance = MathF.Min(desiredDistance + PullInStep, DeepestPullIn);
        if (HitsAcross(Object.Right, BlockedSideLead, BlockedSideLength))
            desiredOffsetX = MathF.Max(desiredOffsetX - ShoulderStep, NarrowestShoulder);
    }

    void LetOut(Vector3 spot)
    {
        var crowded = Physics.OverlapSphere(spot, CameraRadius, _occlusionCollisers, Layers.Scenery) > 0;
        if (crowded)
        {
            cameraOcclusion = true;
        }
        else
        {
            if (AreSidesClear()) desiredOffsetX = MathF.Min(desiredOffsetX + ShoulderStep, CameraOffset.tpCameraOffsetX);
            if (!IsHiddenFromHead(spot)) desiredDistance = MathF.Min(desiredDistance + CreepStep, CameraOffset.Distance);
        }

        var backInPlace = MathF.Abs(desiredOffsetX - CameraOffset.tpCameraOffsetX) < BackInPlaceTolerance
            && MathF.Abs(desiredDistance - CameraOffset.Distance) < BackInPlaceTolerance;
        if (backInPlace) cameraOcclusion = false;
    }

    bool AreSidesClear() =>
        !HitsAcross(Object.Right, SideClearance, 2 * SideClearance) && !HitsAcross(-Object.Right, SideClearance, 2 * SideClearance);

    /// <summary>Casts a ray through the camera, from <paramref name="lead"/> units before it.</summary>
    bool HitsAcross(Vector3 direction, float lead, float length) =>
        Physics.CastRay(ShoulderSpot - direction * lead, direction, out _, length);

    void TPCameraUpdate()
    {
        Object.LocalEulerAngles = new Vector3(CameraTilt, 0, 0);
        SmoothPivot(Parameters.tpSmoothX, Parameters.tpSmoothY);

        var settled = setCameraType;
        Place(_position, ShoulderOffset);

        var followsHead = Controller.CameraFollowCharacter || Controller.headHeight == Controller.Unmeasured
            || Controller.isJump || Controller.isCrouch;
        if (settled || canViewTarget) MainCamera.Face(followsHead || !settled ? Head.Position : SteadyHead);

        // Pulling in takes up to a quarter of a second, and a quick turn of the mouse would show the inside of a wall for that long.
        if (settled) Object.Position = ShortOfWalls(Object.Position);

        // The orbit point behind the character, mirrored through the head.
        var behind = desiredBodyLookAtPosition - Head.Position;
        BodyLookAt.Position = Head.Position + (Quaternion.About(Vector3.Up, AimPointTurn) * behind) with { Y = -behind.Y };
    }

    void SmoothPivot(float levelTime, float heightTime) => _position = new Vector3(
        Scalar.Damp(_position.X, desiredCameraPosition.X, ref pivotVelocity.X, levelTime, Time.FrameTime),
        Scalar.Damp(_position.Y, desiredCameraPosition.Y, ref pivotVelocity.Y, heightTime, Time.FrameTime),
        Scalar.Damp(_position.Z, desiredCameraPosition.Z, ref pivotVelocity.Z, levelTime, Time.FrameTime));

    /// <summary>Puts the pivot at a point and the camera at an offset from it, or glides a step toward them.</summary>
    void Place(Vector3 pivot, Vector3 offset)
    {
        if (setCameraType)
        {
            (MainCamera.Position, Object.LocalPosition) = (pivot, offset);
            return;
        }

        MainCamera.Position = Helper.MoveObjInNewPosition(MainCamera.Position, pivot, GlideStep);
        Object.LocalPosition = Helper.MoveObjInNewPosition(Object.LocalPosition, offset, GlideStep);
        setCameraType = Helper.IsWithin(MainCamera.Position, pivot, PivotTolerance)
            && Helper.IsWithin(Object.LocalPosition, offset, CameraTolerance);
    }
}
