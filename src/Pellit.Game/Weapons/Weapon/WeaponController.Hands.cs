using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// The pose records, and what starts the hands toward the wall and crouch poses. IKHelper moves them there.
public sealed partial class WeaponController
{
    const float MuzzleProbeReach = 0.1f, HandProbeReach = 0.2f;

    public List<WeaponInfo> WeaponInfos = [new()];
    public List<IKSlot> IkSlots = [new()];

    /// <summary>With 1 the left hand has poses of its own; otherwise its target rides on the right one.</summary>
    public int numberOfUsedHands = 2;
    public bool enableObjectDetectionMode = true;

    /// <summary>Working copies of <see cref="WeaponInfos"/>; <see cref="settingsSlotIndex"/> picks the one in use.</summary>
    public List<WeaponInfo> CurrentWeaponInfo = [new()];
    public int settingsSlotIndex;
    public IKObjects IkObjects = new();

    /// <summary>Which poses the record in use defines.</summary>
    public bool CanUseIK, CanUseElbowIK, CanUseWallIK, CanUseCrouchIK, CanUseAimIK;

    /// <summary>Each is false while the hands are travelling for that reason.</summary>
    public bool setHandsPositionsAim = true, setHandsPositionsObjectDetection = true, setHandsPositionsCrouch = true;

    /// <summary>The end of the last aim transition, and of the last wall transition, has been dealt with.</summary>
    public bool aimTimeout = true, applyChanges = true;

    /// <summary>The first crouch snaps the targets and waits, instead of travelling.</summary>
    public bool setCrouchHandsFirstly = true;
    public float aimTimer, crouchTimer;

    /// <summary>An obstacle is right in front of the weapon.</summary>
    public bool DetectObject;

    /// <summary>The hands rest in the crouch pose.</summary>
    public bool ActiveCrouchHands;

    /// <summary>The first-person sway has its rest pose, and the view has moved since the hands settled.</summary>
    public bool firstTake, canUseSmoothWeaponRotation;
    public IKHelper.HandsPositions RightHandPositions = new(), LeftHandPositions = new();

    // In the adjustment scene the hands are held on one stored pose, so that it can be tuned.
    public bool ActiveDebug, canUseValuesInAdjustment, pinLeftObject;
    public IKHelper.IkDebugMode DebugMode;
    public bool hasAimIKChanged, hasWallIKChanged, hasCrouchIKChanged;

    int lastSettingsSlotIndex;

    public WeaponInfo ActivePose => CurrentWeaponInfo[settingsSlotIndex];

    public bool AreHandsSettled => setHandsPositionsAim && setHandsPositionsObjectDetection && setHandsPositionsCrouch;

    internal bool IsOneHanded => numberOfUsedHands == 1;

    /// <summary>A shotgun's attack clip works the pump, and needs the left hand to itself.</summary>
    internal bool IsPumping => isShotgun && Controller.IsInState(CharacterLayers.FirstPerson, CharacterStates.Attack);

    /// <summary>Swaps the resting pose between standing and crouching.</summary>
    public void CrouchHands()
    {
        if (Controller.AdjustmentScene || Controller.IsFirstPerson) return;
        if (!AreHandsSettled || !CanUseCrouchIK || isAimEnabled || DetectObject) return;

        var standsUp = ActiveCrouchHands;
        ActiveCrouchHands = !standsUp;
        if (standsUp && ActivePose.disableIkInNormalState) return;

        setHandsPositionsCrouch = false;
        IKHelper.ChangeIKPosition(standsUp ? ActivePose.Crouch : ActivePose.Normal, this);
    }

    void SetIK()
    {
        if (!IkObjects.RightObject.Exists())
            Helper.CreateObjects(IkObjects, Object, World.Find<Adjustment>(), Controller.projectSettings.CubesSize);

        IKHelper.CheckIK(this);
        ActiveCrouchHands = Controller.isCrouch && CanUseCrouchIK && !Controller.IsFirstPerson;
        IKHelper.PlaceAllIKObjects(this, ActivePose, placeAll: true, Controller.DirectionObject);
        canUseValuesInAdjustment = true;
    }

    void FollowPoseRecord()
    {
        if (settingsSlotIndex == lastSettingsSlotIndex) return;

        SetWeaponPositions(this, placeAll: true, Controller.DirectionObject);
        lastSettingsSlotIndex = settingsSlotIndex;
    }

    void Sway()
    {
        if (Rig.mouseDelta.X != 0) canUseSmoothWeaponRotation = true;
        SmoothWeaponMovement(this);
    }

    // The probe stays behind while the weapon is pulled back; if it followed, pulling back would clear the wall at once.
    void PlaceWallProbe()
    {
        if (Controller.AdjustmentScene || DetectObject || !setHandsPositionsObjectDetection) return;

        var tip = ActiveAttack.IsHandHeld ? IkObjects.RightObject : ActiveAttack.AttackSpawnPoint;
        if (tip.Exists() && Controller.ColliderToObjectsDetection.Exists()) Controller.ColliderToObjectsDetection.Position = tip.Position;
    }

    void CheckWall()
    {
        if (!WatchesForWalls() || IsObstacleAhead() == DetectObject) return;

        DetectObject = !DetectObject;
        setHandsPositionsObjectDetection = applyChanges = false;
        DrawOverWalls(DetectObject);
        if (!DetectObject) StillArms();
        IKHelper.ChangeIKPosition(DetectObject ? PoseBeforeWall() : ActivePose.Wall, this);
    }

    // The overlay camera draws the weapon over the wall that it would otherwise sink into.
    void DrawOverWalls(bool on) => Rig.LayerCamera.OrNull()?.Active = on;

    bool WatchesForWalls() =>
        enableObjectDetectionMode
        && CanUseWallIK
        && Animator.IsOn(CharacterParams.HasWeaponTaken)
        && !IsEitherArmLayerIn(CharacterStates.TakeWeapon)
        && setHandsPositionsAim
        && setHandsPositionsObjectDetection
        && (setHandsPositionsCrouch || !Controller.IsThirdPerson)
        && !IsPumping;

    bool IsObstacleAhead()
    {
        var probe = Controller.ColliderToObjectsDetection;
        if (!probe.Exists()) return false;

        var reach = new Vector3(ActiveAttack.IsHandHeld ? HandProbeReach : MuzzleProbeReach);
        foreach (var collider in Physics.OverlapBox(probe.Position, reach, probe.Rotation, WeaponMasks.Walls))
        {
            if (collider.Object.Root.Get<Controller>() is null) return true;
        }

        return false;
    }

    HandPose PoseBeforeWall() =>
        isAimEnabled || Controller.AlwaysAimsInThirdPerson ? ActivePose.Aim
        : Controller.isCrouch ? ActivePose.Crouch
        : ActivePose.Normal;

    /// <summary>Holds the arms in their idle clip, so that the hands travel from a steady pose.</summary>
    void StillArms()
    {
        Animator.Set(CharacterParams.CanWalkWithWeapon, false);
        if (IsEitherArmLayerIn(CharacterStates.TakeWeapon)) return;

        Animator.FadeTo(CharacterLayers.FirstPerson, CharacterStates.Idle, 0);
        Animator.FadeTo(CharacterLayers.UpperBody, CharacterStates.Idle, 0);
    }
}
