using static Halvorne.Pellit.Scripts.CharacterHelper.CameraType;

namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    const Key AdjustmentViewKey = Key.C;

    public const Key TopDownModeKey = Key.O;

    // Seconds that must pass after a change of view before the player, or a scope, may ask for another.
    const float ViewCycleDelay = 1, ViewRequestDelay = 0.5f;

    public CharacterHelper.CameraType TypeOfCamera;
    public CharacterHelper.CameraParameters CameraParameters = new();

    /// <summary>The third-person camera looks at the head and so bobs with it; otherwise it looks at a steady height.</summary>
    public bool CameraFollowCharacter = true;

    /// <summary>The camera looks down from above, while everything else follows the rules of third person.</summary>
    public bool tdModeLikeTp;

    /// <summary>Seconds since the view last changed.</summary>
    public float changeCameraTypeTimeout;

    /// <summary>The animator layer on which the weapon is held.</summary>
    public int currentAnimatorLayer;

    public bool IsThirdPerson => TypeOfCamera == ThirdPerson;

    public bool IsFirstPerson => TypeOfCamera == FirstPerson;

    public bool IsTopDown => TypeOfCamera == TopDown;

    public bool IsLockedTopDown => IsTopDown && CameraParameters.lockCamera;

    /// <summary>The camera is overhead: any of the four top-down modes, with the one played as third person.</summary>
    public bool IsSeenFromAbove => IsTopDown || (IsThirdPerson && tdModeLikeTp);

    /// <summary>Whether the chosen top-down mode is a view of its own, and not the one played as third person.</summary>
    public bool TopDownAims => CameraParameters.alwaysTDAim || CameraParameters.lockCamera;

    bool IsMidAction => isJump || anim.IsOn(CharacterParams.Pause) || HeldWeapon is { isReloadEnabled: true };

    /// <summary>Goes on to the next enabled view: third person, first person, top-down.</summary>
    public void ChangeCameraType()
    {
        if (IsMidAction || !CanChangeView(ViewCycleDelay)) return;

        if (CameraController.deepAim)
        {
            CameraController.deepAim = false;
            HeldWeapon?.Aim(false, false, false);
            return;
        }

        if (NextView() is { } next) CycleTo(next);
        changeCameraTypeTimeout = 0;
    }

    public void ChangeCameraType(CharacterHelper.CameraType type)
    {
        if (!CanChangeView(ViewRequestDelay)) return;

        changeCameraTypeTimeout = 0;
        CharacterHelper.SwitchCamera(TypeOfCamera, type, this);
    }

    bool CanChangeView(float delay) =>
        (!isPause || AdjustmentScene) && changeCameraTypeTimeout > delay && HeldWeapon is not { setHandsPositionsAim: false };

    CharacterHelper.CameraType? NextView() => TypeOfCamera switch
    {
        ThirdPerson => FirstEnabledView(FirstPerson, TopDown),
        FirstPerson => FirstEnabledView(TopDown, ThirdPerson),
        _ => FirstEnabledView(ThirdPerson, FirstPerson),
    };

    CharacterHelper.CameraType? FirstEnabledView(params ReadOnlySpan<CharacterHelper.CameraType> views)
    {
        foreach (var view in views)
        {
            if (CameraParameters.Offers(view)) return view;
        }

        return null;
    }

    void CycleTo(CharacterHelper.CameraType view)
    {
        if (HeldWeapon is { } weapon && MustToggleAimFor(view, weapon))
        {
            weapon.Aim(true, false, false);
            StartRoutine(ChangeCameraTimeout(view));
            return;
        }

        CharacterHelper.SwitchCamera(TypeOfCamera, IsThirdPerson && tdModeLikeTp ? ThirdPerson : view, this);
    }

    bool MustToggleAimFor(CharacterHelper.CameraType view, WeaponController weapon) => view switch
    {
        TopDown => TopDownAims && weapon.isAimEnabled,
        ThirdPerson => CameraParameters.alwaysTPAim,
        _ => false,
    };

    Routine ChangeCameraTimeout(CharacterHelper.CameraType type)
    {
        while (HeldWeapon is { setHandsPositionsAim: false }) yield return Wait.Frame;
        if (HeldWeapon is null) yield break;

        CharacterHelper.SwitchCamera(TypeOfCamera, type == TopDown && tdModeLikeTp ? ThirdPerson : type, this);
    }

    void ChooseStartingView()
    {
        tdModeLikeTp = false;
        if (FirstEnabledView(TypeOfCamera, FirstPerson, TopDown, ThirdPerson) is not { } view)
        {
            Log.Error("Please select any active camera view.");
            return;
        }

        tdModeLikeTp = view == TopDown && !TopDownAims;
        TypeOfCamera = tdModeLikeTp ? ThirdPerson : view;
    }

    void ReadViewInput()
    {
        if (WasPressed(PlayerAction.ChangeView)) ChangeCameraType();
        if (Input.WentDown(TopDownModeKey) && IsSeenFromAbove && !isPause && !IsMidAction) NextTopDownMode();
    }

    void NextTopDownMode()
    {
        CharacterHelper.ChangeTDMode(this);
        CameraController.ReloadParameters();
        if (HeldWeapon is { } weapon) WeaponsHelper.SetWeaponPositions(weapon, true, DirectionObject);
        CharacterSync?.ChangeTDMode();
    }
}
