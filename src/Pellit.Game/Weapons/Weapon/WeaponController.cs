using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>A weapon. Only the one in a character's hands is running; on a remote copy it replays what its owner did.</summary>
public sealed partial class WeaponController : Component
{
    const float EndlessReserve = 999;
    const float AdjustmentPlacementDelay = 0.5f;

    public Controller Controller = null!;
    public InventoryManager WeaponManager = null!;
    public ProjectSettings? projectSettings;

    public List<Attack> Attacks = [new()];
    public int currentAttack;

    /// <summary>The fire mode that bullet attacks start in, where its preset is active.</summary>
    public int bulletTypeInspectorTab;
    public WeaponWeight weight;
    public WeaponAnimation characterAnimations = new();
    public CharacterHelper.BobbingValues bobbingValues = new();

    /// <summary>Asks the inventory to rebuild the head bobbing from <see cref="bobbingValues"/>.</summary>
    public bool resetBobbing;

    public Texture? weaponImage, blipImage;
    public SoundClip? DropWeaponAudio, PickUpWeaponAudio;

    /// <summary>A preview of the crosshair, hidden in play.</summary>
    public Canvas? inspectorCanvas;

    /// <summary>The weapon is a replica in the hands of a remote copy.</summary>
    public bool isMultiplayerWeapon;

    /// <summary>What happened in this frame. The owner's <see cref="CharacterSync"/> sends and clears them after animation.</summary>
    public bool MultiplayerReload, MultiplayerBulletAttack, MultiplayerFire, MultiplayerRocket, MultiplayerChangeAttack;
    public bool MultiplayerRocketRaycast;

    public Attack ActiveAttack => Attacks[currentAttack];

    /// <summary>The weapon's name as players read it. The HUD shows a melee weapon's in place of ammunition.</summary>
    public string ShownName => (Object.Name, World.Current.Preferences.GetText(PreferenceKeys.Language)) switch
    {
        ("Knife" or "Knife_Mobile" or "Hands_knife" or "Hands_knife_Mobile", Languages.Russian) => "Нож",
        ("Knife" or "Knife_Mobile" or "Hands_knife" or "Hands_knife_Mobile", Languages.English) => "Knife",
        ("Hands_Axe" or "Hands_Axe_Mobile", Languages.Russian) => "Топор",
        ("Hands_Axe" or "Hands_Axe_Mobile", Languages.English) => "Axe",
        _ => Object.Name,
    };

    Animator Animator => Controller.anim;
    CameraController Rig => Controller.CameraController;
    AudioSource? Speaker => Object.Get<AudioSource>();

    bool IsPaused => Controller.isPause || Rig.cameraPause;

    /// <summary>The match to tell of an action: none in single player, and none for a replica.</summary>
    CharacterSync? Sender => isMultiplayerWeapon ? null : Controller.CharacterSync;

    protected override void OnEnabled()
    {
        var hasOwner = Controller.Exists();
        if (hasOwner && !Controller.AdjustmentScene)
            SetHandsSettingsSlot(ref settingsSlotIndex, Controller.characterTag, Controller.TypeOfCamera, this);

        if (inspectorCanvas.Exists()) inspectorCanvas.Object.Active = false;
        SettleInHand();
        if (!hasOwner) return;

        PrepareAttacks();
        ForgetInterruptedReload();
        CanUseIK = DetectObject = false;
        if (Speaker is { } speaker) speaker.Enabled = true;

        if (Controller.AdjustmentScene) StartRoutine(SetIKTimeout(), nameof(SetIKTimeout));
        else SetIK();
    }

    protected override void BeforeFirstFrame()
    {
        if (useAimTexture) switchToFpCamera = true;
        if (Controller.Exists() && !Controller.AdjustmentScene) ActiveDebug = false;

        if (ActiveAttack.AttackType == TypeOfAttack.Grenade) ActiveAttack.maxAmmo = ActiveAttack.inventoryAmmo;
        ActiveAttack.curAmmo = ActiveAttack.maxAmmo;
    }

    protected override void OnFrame()
    {
        if (!Controller.Exists()) return;

        PublishMagazineFill();
        FollowPoseRecord();
        Sway();
        PlaceWallProbe();
        MinigunBarrelRotation(this);
        AdvanceTimers();
        LowerAimAfterAttack();
        IKHelper.ManageHandsPositions(this);
        if (!WeaponManager.Exists() || Controller.AdjustmentScene || isMultiplayerWeapon || !Controller.ActiveCharacter) return;

        CheckWall();
        RefillEndlessAmmo();
        ReloadWhenEmpty();
        ReadInput();
    }

    protected override void OnDisabled()
    {
        // A dropped weapon stays active, and its routines would go on firing and reloading for the character that let it go.
        StopRoutines();
        if (DetectObject) DrawOverWalls(false);
    }

    protected override void OnDestroyed() => Helper.DestroyObjects(IkObjects);

    void SettleInHand()
    {
        lastSettingsSlotIndex = settingsSlotIndex;
        aimTimeout = applyChanges = true;
        CurrentWeaponInfo = WeaponInfos.ConvertAll(record => record.Clone());
        PlaceWeapon(ActivePose, Object);

        if (Object.Get<RigidBody>() is { } body) (body.IsKinematic, body.HasGravity) = (true, false);
        if ((Object.Get<BoxCollider>() ?? (Collider?)Object.Get<SphereCollider>()) is { } collider) collider.IsTrigger = true;
    }

    Routine SetIKTimeout()
    {
        yield return Wait.Seconds(AdjustmentPlacementDelay);
        SetIK();
    }

    void PublishMagazineFill()
    {
        if (!Controller.ActiveCharacter || Controller.isMultiplayerCharacter) return;

        Preferences.SetFloat(PreferenceKeys.WeaponAmmoBar, MagazineFill);
    }

    /// <summary>The share of the current attack's magazine that is loaded; 0 for an attack without one.</summary>
    public float MagazineFill => ActiveAttack is { maxAmmo: > 0 } attack ? attack.curAmmo / attack.maxAmmo : 0;

    void AdvanceTimers()
    {
        rateOfAttackTimer += Time.FrameTime;
        disableAimAfterAttackTimer += Time.FrameTime;
    }

    void RefillEndlessAmmo()
    {
        if (Preferences.GetInt(PreferenceKeys.EndlessAmmo) == 1)
            ActiveAttack.inventoryAmmo = MathF.Max(ActiveAttack.inventoryAmmo, EndlessReserve);
    }

    bool IsEitherArmLayerIn(string state) =>
        Controller.IsInState(CharacterLayers.FirstPerson, state) || Controller.IsInState(CharacterLayers.UpperBody, state);

    void PlayOrWarn(SoundClip? sound, string warning)
    {
        if (sound is null) Log.Warning(warning);
        else Speaker?.PlayOnce(sound);
    }
}
