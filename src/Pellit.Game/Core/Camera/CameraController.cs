namespace Halvorne.Pellit.Scripts;

/// <summary>
/// A player character's camera rig. The camera, which is this object, hangs under a pivot; after each frame's animation the rig
/// places both for the current view and turns the upper body toward the aim point.
/// </summary>
public sealed partial class CameraController : Component
{
    const float WallMargin = 0.12f;

    public Controller Controller = null!;
    public CharacterHelper.CameraOffset CameraOffset = new();

    /// <summary>The first-person anchor, which is moved under the head bone.</summary>
    public SceneObject? CameraPosition;

    /// <summary>The scope's camera. It draws into the weapon's lens or, with a scope picture, over the whole screen.</summary>
    public Camera? AimCamera;

    /// <summary>Draws the held weapon over the scene, so that it does not sink into walls. Made when left unset.</summary>
    public SceneObject? LayerCamera;

    /// <summary>The pivot. Made when left unset, at the world's origin, where set-up expects it.</summary>
    public SceneObject MainCamera = null!;
    public Camera Camera = null!;

    /// <summary>The point that the upper body and the weapon aim at.</summary>
    public SceneObject BodyLookAt = null!;

    /// <summary>The camera has settled into the current view; until then it glides.</summary>
    public bool setCameraType;

    /// <summary>While it glides, the pivot keeps looking at the character.</summary>
    public bool canViewTarget;

    /// <summary>The inventory wheel is open.</summary>
    public bool cameraPause;

    /// <summary>Applies the view's values anew each frame, for tuning.</summary>
    public bool cameraDebug;

    bool hasBeenPlaced;

    CharacterHelper.CameraParameters Parameters => Controller.CameraParameters;

    SceneObject Head => Controller.BodyObjects.Head;

    UIHelper.CharacterUI? Hud => Controller.UIManager.OrNull()?.CharacterUI;

    Camera? OverlayCamera => LayerCamera.OrNull()?.Get<Camera>();

    bool IsPaused => Controller.isPause || cameraPause;

    /// <summary>Applies the current view's sensitivity, culling and offsets. It may be called before the rig's first frame.</summary>
    public void Reset()
    {
        if (!Controller.Exists()) return;

        ShowHead(!Controller.IsFirstPerson);
        if (Controller.IsTopDown) CurrentSensitivityX = CurrentSensitivityY = Parameters.tdXMouseSensitivity;
        else SetSensitivity();

        if (Controller.IsThirdPerson && !Controller.tdModeLikeTp) ResetShoulderOffset();
        else cameraOcclusion = false; // No other view would ever clear it, and it makes every shot miss.
    }

    /// <summary>Ends the aim, puts the camera behind the character and applies the view anew.</summary>
    public void ReloadParameters()
    {
        if (CameraAim) Aim();

        LookAlongCharacter();
        if (Controller.IsFirstPerson) Controller.BodyObjects.TopBody.LocalRotation = Quaternion.Identity;

        CharacterHelper.ResetCameraParameters(Controller.TypeOfCamera, Controller.TypeOfCamera, Controller);
    }

    /// <summary>Tells a fresh animator which view it starts in.</summary>
    public void SetAnimVariables()
    {
        var anim = Controller.anim;
        if (Controller.IsFirstPerson)
        {
            anim.Set(CharacterParams.FirstPerson, true);
            CharacterHelper.UseOnlyWeaponLayer(anim, CharacterLayers.FirstPerson);
            Controller.currentAnimatorLayer = CharacterLayers.FirstPerson;
            return;
        }

        anim.Set(Controller.IsTopDown ? CharacterParams.TopDown : CharacterParams.ThirdPerson, true);
        if (!Controller.WeaponManager.hasAnyWeapon) return;

        anim.SetWeight(CharacterLayers.UpperBody, 1);
        anim.SetWeight(CharacterLayers.FirstPerson, 0);
        Controller.currentAnimatorLayer = CharacterLayers.UpperBody;
    }

    protected override void OnCreated()
    {
        if (World.Find<Lobby>().Exists())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Camera = Object.Require<Camera>();
        if (!MainCamera.Exists()) MainCamera = World.Add(new SceneObject("Camera") { new Camera { Enabled = false } });
        if (!Controller.Exists()) Log.Note("Disconnect between camera and controller");
    }

    protected override void BeforeFirstFrame()
    {
        BuildRig();
        AttachAnchor();
        UIHelper.Hide(Hud?.aimPlaceholder, AimCamera);

        normDepth = Camera.FieldOfView;
        LastGamepadAxis = Controller.Object.Forward.XZ;
        targetDirection = MainCamera.LocalEulerAngles.XY;
        _position = Head.Position;
        (CameraOffset.tpCameraOffsetX, CameraOffset.tpCameraOffsetY) = (CameraOffset.normCameraOffsetX, CameraOffset.normCameraOffsetY);
        CameraOffset.Distance = CameraOffset.normDistance;

        SetAnimVariables();
        setCameraType = true;
        LookAlongCharacter();
        if (Controller.IsTopDown) BodyLookAt.Position = Controller.Object.Position;
        Reset();
    }

    protected override void OnDisabled() => Camera.OrNull()?.CutAway = null;

    protected override void OnFrame()
    {
        if (!Controller.ActiveCharacter) StopRendering();

        InputHelper.CheckGamepad(ref useGamepad, Controller);
        CrosshairAnimation();
        EaseShoulderOffset();

        MatchOverlayCamera();
        if (cameraDebug) Reset();

        desiredOffsetX = CurrentOffsetX;
        EaseFieldOfView();
    }

    protected override void AfterAnimation()
    {
        AdvanceBobbingClock();
        KeepInSightFromAbove();
        if (Controller.IsFirstPerson)
        {
            ShowHiddenMeshes();
            if (CameraPosition.Exists()) FPCameraUpdate(CameraPosition);
            return;
        }

        // The locked camera has no look angles; its input moves the aim point instead.
        if (!Controller.IsLockedTopDown) GetMouseAxis();

        if (Controller.IsSeenFromAbove) PrepareTopDown();
        else PrepareThirdPerson();

        if (Time.Scale > 0) UpdateCameraPosition();
        else if (!hasBeenPlaced) JumpIntoPlace();
    }

    void BuildRig()
    {
        if (!LayerCamera.Exists())
        {
            LayerCamera = Helper.NewCamera("LayerCamera", Object, nameof(CameraController)).Object;
            LayerCamera.Active = false;
        }

        preOcclededCamera = World.Create("preOclCamera", MainCamera);
        if (!BodyLookAt.Exists()) BodyLookAt = World.Create("BodyLookAt");
        Object.SetParent(MainCamera, keepWorldPose: true);
        Object.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    void AttachAnchor()
    {
        if (!CameraPosition.Exists())
        {
            Log.Error("<color=red>Missing component</color>: [Camera position]");
            return;
        }

        CameraPosition.SetParent(Head, keepWorldPose: true);
        CameraPosition.SetLocalPose(CameraOffset.cameraObjPos, Quaternion.FromAngles(CameraOffset.cameraObjRot));
    }

    void LookAlongCharacter()
    {
        var angles = Controller.IsFirstPerson ? Vector3.Zero : Controller.Object.LocalEulerAngles;
        (mouseX, mouseY) = (angles.Y, angles.X);
    }

    void StopRendering()
    {
        Camera.Enabled = false;
        UIHelper.Hide(AimCamera);
    }

    void MatchOverlayCamera()
    {
        if (OverlayCamera is { } overlay) (overlay.Enabled, overlay.FieldOfView) = (Camera.Enabled, Camera.FieldOfView);
    }

    void ShowHead(bool visible)
    {
        foreach (var camera in (ReadOnlySpan<Camera?>)[Camera, AimCamera, OverlayCamera]) camera?.LayerCullingToggle(Layers.Head, visible);
    }

    // A level that opens paused, behind its help boards, would otherwise be seen from the world's origin.
    void JumpIntoPlace()
    {
        _position = desiredCameraPosition;
        UpdateCameraPosition();
    }

    void UpdateCameraPosition()
    {
        hasBeenPlaced = true;
        if (Controller.IsSeenFromAbove) TDCameraUpdate();
        else TPCameraUpdate();

        Controller.BodyLookAt(BodyLookAt);
        Controller.BodyRotate();
    }

    /// <summary>As far as the camera gets toward a spot. It sets out from above the capsule, as a leaning head may be in a wall.</summary>
    Vector3 ShortOfWalls(Vector3 spot)
    {
        var start = Controller.Object.Position with { Y = Head.Position.Y };
        var isBlocked = Physics.CastSphere(start, WallMargin, spot - start, out var wall, start.DistanceTo(spot), Layers.Scenery);
        return isBlocked && !wall.Collider.IsTrigger ? Vector3.StepToward(start, spot, wall.Distance) : spot;
    }

    /// <inheritdoc cref="Controller.Ease"/>
    float Ease(float value, float target, float rate) => Scalar.Blend(value, target, rate * Time.FrameTime);
}
