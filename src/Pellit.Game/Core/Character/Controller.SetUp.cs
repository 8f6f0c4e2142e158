/*
 * Prepares a character for play in two stages: OnCreated fetches the components and scene
 * managers, and OnEnabled then resets view, animator, camera and capsule. The steps of OnEnabled
 * depend on their order, since the animator set-up reads the view chosen before it. A character in
 * a lobby skips both stages. Multiplayer copies part from local characters at the end of
 * OnEnabled.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    const float CapsuleSkinWidth = 0.01f, CapsuleHeight = 1, CapsuleRadius = 0.35f;

    bool firstTake = true;

    /// <summary>Hands the clips written into <see cref="ClipOverrides"/> to the animator.</summary>
    public void ApplyClipOverrides() => anim.Overrides.Apply(ClipOverrides);

    protected override void OnCreated()
    {
        isCharacterInLobby = World.Find<Lobby>().Exists();
        if (isCharacterInLobby) return;

        // Must precede the tests below: it clears AdjustmentScene, which an Adjustment object may
        // then set again, and supplies the UIManager that the mobile buttons need.
        JoinScene();
        WeaponManager = Object.Require<InventoryManager>();
        anim = Object.Require<Animator>();
        if (projectSettings is null)
            Log.Error("<color=red>Missing component</color> [Project Settings]. Please assign the settings asset.");

        if (!CapsuleMover.Exists()) CapsuleMover = Object.GetOrAdd<CapsuleMover>();

        if (!Object.Has<CharacterSync>()) Object.GetOrAdd<NavigationObstacle>();

        // Without a ViewIdentity the character counts as the player's own.
        var isOwn = Object.Get<ViewIdentity>()?.IsOwn ?? true;
        if (World.Find<Adjustment>().Exists()) AdjustmentScene = true;
        else if (IsPhone && isOwn && UIManager.Exists()) UIHelper.SetMobileButtons(this, World.Find<GameManager>());
    }

    protected override void OnEnabled()
    {
        if (isCharacterInLobby) return;

        StopRoutines();
        ForgetInterruptedMoves();
        WeaponManager.pressInventoryButton = projectSettings.PressInventoryButton;
        if (firstTake)
        {
            ChooseStartingView();
            healthPercent = PlayerHealth;
            firstTake = false;
        }

        // On the first enable this writes back the value just read; later it replaces PlayerHealth
        // with whatever healthPercent holds.
        PlayerHealth = healthPercent;
        ConvertBindings();
        ResetAnimator();
        AlignDirectionObjects();
        ConnectCamera();
        SetUpBody();

        if (isMultiplayerCharacter) CameraController.SetAnimVariables();
        else SetUpAsLocal();
    }

    protected override void BeforeFirstFrame()
    {
        Helper.ManageBodyColliders(BodyParts, this);
        ColliderToObjectsDetection = World.Create("ColliderToCheckObjects", BodyObjects.TopBody);
    }

    void JoinScene()
    {
        if (World.Find<GameManager>() is { } level)
        {
            UIManager = level.CurrentUIManager;
            CanKillOthers = NetworkHelper.CanKillOthers.Everyone;
            AdjustmentScene = false;
            UIHelper.Hide(PlayerHealthBarBackground, PlayerHealthBar);
        }
        else if (World.Find<RoomManager>() is { } match)
        {
            UIManager = match.currentUIManager;
            AdjustmentScene = false;
        }
        else
        {
            Log.Error("UI Manager was not be loaded. Please add a GameManager on the scene.");
        }
    }

    // The animator state, the capsule and the routines that go with these do not survive an enable.
    void ForgetInterruptedMoves()
    {
        // Set directly, because DeactivateCrouch returns early for a multiplayer copy or under a
        // low ceiling, which would leave isCrouch on.
        isJump = flyingUp = isCrouch = isSprint = false;
        // The CrouchTimeout routine that would have set this has just been stopped; left false, it
        // would keep blocking click-to-crouch input.
        crouchTimeOut = true;
        MoveVector = Vector3.Zero;
    }

    void ResetAnimator()
    {
        anim.Graph = characterAnimatorController;
        ClipOverrides = Helper.AnimationClipOverrides.Of(anim);

        // A top-down mode played as third person passes this test too, because TypeOfCamera is
        // then ThirdPerson.
        anim.Set(CharacterParams.MovementInAllDirections, movementType == CharacterHelper.MovementType.AllDirections && IsThirdPerson);
        if (IsFirstPerson) anim.Play(CharacterLayers.Base, CharacterStates.Walk);
    }

    void AlignDirectionObjects()
    {
        if (DirectionObject.Exists()) DirectionObject.LocalEulerAngles = CharacterOffset.directionObjRotation;
        else Log.Error("<color=yellow>Missing component</color>: [Direction Object]. Please create your character again.");

        if (handDirectionObject.Exists()) handDirectionObject.LocalEulerAngles = CharacterOffset.handsDirectionObjRotation;
    }

    void ConnectCamera()
    {
        if (!thisCamera.Exists() || !CameraController.Exists())
        {
            // If either reference is missing both are replaced, so that they come from the same
            // rig; of several rigs the last wins, and with none both stay as they were.
            if (Object.Children.Select(child => child.Get<CameraController>()).LastOrDefault(rig => rig.Exists()) is { } found)
                (CameraController, thisCamera) = (found, found.Object);
        }

        if (thisCamera.Exists()) thisCamera.Active = true;
        else Log.Error("<Color=red>Missing component</color> [This camera] in Controller Script");
    }

    void SetUpBody()
    {
        StartRoutine(SetDefaultHeight(), nameof(SetDefaultHeight));
        defaultGravity = currentGravity = Physics.Gravity.Y;

        // Drops any shift that a first-person crouch left in the target. With a CharacterHeight of
        // -1.1 the centre is 1.1; a crouch of 0.5 makes it 1.6, and the next enable returns it to
        // 1.1.
        CapsuleCentreHeight = defaultCharacterCenter = -CharacterOffset.CharacterHeight;
        CapsuleMover.Skin = CapsuleSkinWidth;
        CapsuleMover.Height = CapsuleHeight;
        CapsuleMover.Radius = CapsuleRadius;

        if (!noiseCollider.Exists()) Helper.CreateNoiseCollider(Object, this);
    }

    void SetUpAsLocal()
    {
        Helper.ChangeLayersRecursively(Object, Layers.Character);
        Object.Tag = Tags.Player;
        Input.TouchesActAsMouse = false;
        if (!CameraController.Exists()) return;

        CameraController.ResetPitchLimits();
        // Standard movement turns constant aim off, so MustToggleAimFor does not ask for an aim
        // toggle on the way to third person.
        if (movementType == CharacterHelper.MovementType.Standard) CameraParameters.alwaysTPAim = false;
        else if (CameraParameters.alwaysTPAim) CameraController.Aim();
    }
}
