namespace Halvorne.Pellit.Scripts;

/// <summary>A player character: the one being played, one waiting its turn, or the passive copy of another player's in a match.</summary>
public sealed partial class Controller : Component
{
    // A search of the navigation mesh is the dearest probe that a character makes, so it is rare.
    const float NavMeshProbeInterval = 2, NavMeshProbeRange = 1000, NavMeshReach = 7;

    public ProjectSettings projectSettings = null!;
    public AnimationGraph? characterAnimatorController;
    public CharacterHelper.BodyObjects BodyObjects = new();
    public CharacterHelper.CharacterOffset CharacterOffset = new();

    /// <summary>An index into <see cref="ProjectSettings.CharacterTags"/>, which picks footstep sounds and hand poses.</summary>
    public int characterTag;

    /// <summary>The pivot of the upper body's aim, with +z along the barrel.</summary>
    public SceneObject DirectionObject = null!;
    public SceneObject? handDirectionObject;

    /// <summary>The camera rig's object. Left unset, it is looked for among the character's children.</summary>
    public SceneObject thisCamera = null!;
    public CameraController CameraController = null!;

    /// <summary>Whether the held weapon sways with the view.</summary>
    public bool smoothWeapons = true;

    // Found or made when the character comes to life.
    public CapsuleMover CapsuleMover = null!;
    public InventoryManager WeaponManager = null!;
    public UIManager UIManager = null!;
    public Animator anim = null!;
    public Helper.AnimationClipOverrides ClipOverrides = null!;
    public SceneObject ColliderToObjectsDetection = null!;

    /// <summary>Of a level's local characters, this is the one being played.</summary>
    public bool ActiveCharacter;
    public bool isPause;
    public bool isCharacterInLobby;
    public bool AdjustmentScene;

    /// <summary>Whether enemies can walk up to the character.</summary>
    public bool onNavMesh;
    float checkOnNavMeshTimer;

    public bool IsPhone => UIHelper.isMobile(projectSettings);

    /// <summary>The inventory's current weapon, while there is one.</summary>
    public WeaponController? HeldWeapon => WeaponManager?.WeaponController.OrNull();

    /// <summary>Whether the layer's current state is any of those named.</summary>
    public bool IsInState(int layer, params ReadOnlySpan<string> states) => states.Contains(anim.StateName(layer));

    protected override void OnFrame()
    {
        if (isCharacterInLobby) return;

        changeCameraTypeTimeout += Time.FrameTime;
        if (AdjustmentScene)
        {
            if (Input.WentDown(AdjustmentViewKey)) ChangeCameraType();
            return;
        }

        if (noiseCollider.Exists()) noiseCollider.Radius = noiseRadius;
        GetDamageInBodyColliders();
        CreateNewBlip();
        if (isMultiplayerCharacter) return;

        PlaceBlip(IsFirstPerson ? CameraController.MainCamera : Object);
        if (!ActiveCharacter) return;

        CheckHealth();
        ReportCameraAngle();
        ReadViewInput();
        ReadStanceInput();
        Move();
        ProbeNavMesh();
    }

    protected override void AfterAnimation()
    {
        if (isMultiplayerCharacter && !isCharacterInLobby) PlaceBlip(Object);
    }

    void Move()
    {
        HeightDetection();
        GetLocomotionInput();
        SnapAlignCharacterWithCamera();
        ProcessMotion();
        JumpProcess();
    }

    void ProbeNavMesh()
    {
        checkOnNavMeshTimer += Time.FrameTime;
        if (checkOnNavMeshTimer <= NavMeshProbeInterval) return;

        checkOnNavMeshTimer = 0;
        onNavMesh = World.Navigation.NearestPoint(Object.Position, NavMeshProbeRange)?.DistanceTo(Object.Position) <= NavMeshReach;
    }

    /// <summary>One frame of an exponential approach, at <paramref name="rate"/> times the remaining way each second.</summary>
    float Ease(float value, float target, float rate) => Scalar.Blend(value, target, rate * Time.FrameTime);
}
