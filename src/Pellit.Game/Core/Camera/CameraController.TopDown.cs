namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float OverheadDistance = 10, OverheadPitchRelief = 10;
    const float StickAimDistance = 5, CursorRayLength = 1000;

    // The aim point crosses the ground at once but climbs slowly, so that the body does not jerk as the cursor passes over a wall.
    const float LevelAimSpeed = 100, ClimbingAimSpeed = 5, ClimbHeight = 1;

    // From above, what stands over the head is cut away within this radius of it, so that the character and the ground it aims
    // at close by always show. The hole starts a little above the head, so that nothing at the character's own height is lost.
    const float SightRadius = 1.75f, SightClearance = 0.35f;

    /// <summary>The objects whose meshes are hidden because they stand between the head and the camera.</summary>
    readonly List<SceneObject> disabledObjects = [];

    /// <summary>The way the aiming stick last pointed.</summary>
    Vector2 LastGamepadAxis;

    bool AimsByStick => useGamepad || Controller.IsPhone;

    void ShowHiddenMeshes() => CharacterHelper.ShowMeshes(disabledObjects);

    /// <summary>The line casts that hide a blocking mesh find only what has a collider, and tree crowns and eaves need not.</summary>
    void KeepInSightFromAbove() => Camera.CutAway = Controller.IsSeenFromAbove
        ? new CutAway(Head.Position + Vector3.Up * SightClearance, SightRadius)
        : null;

    void PrepareTopDown()
    {
        MeasureFloor();
        var pitch = CameraOffset.TopDownAngle - OverheadPitchRelief;
        desiredCameraPosition = CharacterHelper.CalculatePosition(pitch, mouseX, OverheadDistance, Controller, floorHeight, isJump: false);
        CharacterHelper.CheckCameraPoints(Head.Position, Object.Position, disabledObjects, Camera);
    }

    void TDCameraUpdate()
    {
        SmoothPivot(Parameters.tdSmoothX, Parameters.tdSmoothX);
        if (Parameters.lockCamera) PlaceLocked();
        else PlaceFree();
    }

    void PlaceFree()
    {
        var settled = setCameraType;
        Object.LocalRotation = Quaternion.Identity;
        Place(_position, new Vector3(CameraOffset.tdCameraOffsetX, CameraOffset.tdCameraOffsetY, CameraOffset.TD_Distance));
        if (settled || canViewTarget) MainCamera.Face(SteadyHead);

        // Across the character from the camera, at the height of the hips.
        BodyLookAt.Position = (2 * Head.Position - MainCamera.Position) with { Y = Controller.BodyObjects.Hips.Position.Y };
    }

    void PlaceLocked()
    {
        Object.LocalEulerAngles = new Vector3(CameraOffset.tdLockCameraAngle, 0, 0);
        MainCamera.Rotation = Quaternion.Identity;
        Place(
            Controller.Object.Position with { Y = floorHeight + OverheadDistance },
            new Vector3(CameraOffset.tdLockCameraOffsetX, CameraOffset.TDLockCameraDistance, CameraOffset.tdLockCameraOffsetY));
        if (IsPaused) return;

        var hipsHeight = Controller.defaultHeight > 0
            ? Controller.defaultHeight
            : Controller.BodyObjects.Hips.Position.Y - Controller.Object.Position.Y;
        if (AimsByStick) AimByStick(hipsHeight);
        else AimByCursor(hipsHeight);
    }

    void AimByStick(float hipsHeight)
    {
        GetMouseAxis();
        if (GamePadAxis.Unit != Vector2.Zero) LastGamepadAxis = GamePadAxis.Unit;

        BodyLookAt.Position = (Controller.Object.Position.XZ + LastGamepadAxis * StickAimDistance).AtHeight(floorHeight + hipsHeight);
    }

    void AimByCursor(float hipsHeight)
    {
        var cursor = CursorCentre();
        var target = PointedAt(cursor) ?? Camera.ScreenToWorld(cursor.AtDepth(DepthOfHips(hipsHeight)));
        var speed = MathF.Abs(target.Y - BodyLookAt.Position.Y) > ClimbHeight ? ClimbingAimSpeed : LevelAimSpeed;
        BodyLookAt.Position = Vector3.StepToward(BodyLookAt.Position, target, speed * Parameters.tdXMouseSensitivity * Time.FrameTime);
    }

    float DepthOfHips(float hipsHeight) =>
        Physics.CastRay(Object.Position, Object.Forward, out var hit, CharacterHelper.ProbeLength, Layers.Solid)
            ? hit.Distance - hipsHeight
            : Controller.BodyObjects.Hips.Position.DistanceTo(Object.Position);

    // The cursor's picture hangs from the pointer by its top left corner, and is taken to be square.
    Vector2 CursorCentre() => Parameters.CursorImage?.Texture is { } picture
        ? Input.MousePosition + new Vector2(picture.Height / 2, -(picture.Width / 2))
        : Input.MousePosition;

    Vector3? PointedAt(Vector2 cursor)
    {
        var fightsUpClose = Controller.WeaponManager.CurrentEntry is { fistAttack: true }
            || Controller.HeldWeapon is { ActiveAttack.AttackType: WeaponsHelper.TypeOfAttack.Melee };
        if (!Parameters.lookAtCursor || fightsUpClose) return null;
        if (!Physics.CastRay(Camera.ScreenRay(cursor), out var hit, CursorRayLength, Layers.Solid)) return null;

        var root = hit.Collider.Object.Root;
        return root.Has<Controller>() || root.Has<EnemyController>() ? hit.Point with { Y = root.Position.Y } : hit.Point;
    }
}
