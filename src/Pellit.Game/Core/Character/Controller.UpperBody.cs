namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    const float OpenYawLimit = 60, ExtraUpwardPitch = 30;

    // The limits open slowly while the body is still turning to face the camera's way.
    const float FacingAngle = 45, FacingOpenRate = 3, TurningOpenRate = 1;
    const float CloseRate = 3, CrouchedCloseRate = 10;
    const float WidestTwist = 50;

    static readonly string[] CrouchAimStates =
        [CharacterStates.CrouchAimIdle, CharacterStates.CrouchAimTurn90Left, CharacterStates.CrouchAimTurn90Right];

    // How far aiming may turn (y) and tilt (x) the upper body just now, in degrees.
    public float bodyRotationUpLimit_y, bodyRotationDownLimit_y, bodyRotationUpLimit_x, bodyRotationDownLimit_x;

    /// <summary>The aim point lies beyond the pitch limits.</summary>
    public bool bodyLimit;
    public Vector3 BodyLocalEulerAngles;

    /// <summary>The upper body's pitch against the hips, about which the first-person pitch limits are set.</summary>
    public float middleAngleX;

    /// <summary>Stops the upper body's angles from being recorded, for tuning.</summary>
    public bool DebugMode;

    /// <summary>Turns the upper body, as the animator has posed it, toward a target.</summary>
    public void BodyLookAt(SceneObject bodyLookAt)
    {
        if (!isMultiplayerCharacter) EaseAimLimits();

        var away = Helper.AngleBetween(DirectionObject, bodyLookAt.Position - DirectionObject.Position);
        var yaw = Scalar.Clamp(away.Y, bodyRotationDownLimit_y, bodyRotationUpLimit_y);
        var pitch = Scalar.Clamp(away.X, bodyRotationDownLimit_x, bodyRotationUpLimit_x);
        bodyLimit = pitch != away.X;
        if (AdjustmentScene) return;

        SwingUpperBody(Vector3.Up, -yaw);
        SwingUpperBody(DirectionObject.Right, -pitch);
    }

    /// <summary>Records the upper body's angles and, in first person, brings the legs round after it.</summary>
    public void BodyRotate()
    {
        if (DebugMode) return;

        var upperBody = BodyObjects.TopBody;
        var local = upperBody.LocalEulerAngles;
        BodyLocalEulerAngles = new Vector3(Scalar.AngleDifference(0, local.X), Scalar.AngleDifference(0, local.Y), local.Z);

        if (IsFirstPerson) Untwist(Scalar.AngleDifference(Object.EulerAngles.Y, upperBody.EulerAngles.Y - CharacterOffset.yRotationOffset));
        middleAngleX = Scalar.AngleDifference(Object.EulerAngles.X, upperBody.EulerAngles.X - CharacterOffset.xRotationOffset);
    }

    /// <summary>Applies the character's correction angles to the upper body.</summary>
    public void TopBodyOffset()
    {
        var (x, y, z) = (CharacterOffset.xRotationOffset, CharacterOffset.yRotationOffset, CharacterOffset.zRotationOffset);
        var upperBody = BodyObjects.TopBody;
        if (AdjustmentScene) upperBody.EulerAngles = new Vector3(x, y, z);
        else upperBody.Rotation *= Quaternion.FromAngles(x, 0, 0) * Quaternion.FromAngles(0, y, z);
    }

    void SwingUpperBody(Vector3 axis, float degrees)
    {
        var (upperBody, pivot, turn) = (BodyObjects.TopBody, DirectionObject.Position, Quaternion.About(axis, degrees));
        upperBody.SetPose(pivot + turn * (upperBody.Position - pivot), turn * upperBody.Rotation);
    }

    void Untwist(float twist)
    {
        if (MathF.Abs(twist) <= WidestTwist) return;

        // At any playable frame rate this factor is above 1, so the legs catch up at once.
        var factor = MathF.Abs(twist) - WidestTwist * Time.FrameTime;
        Object.Rotation = Quaternion.Blend(Object.Rotation, TurnedBy(twist - MathF.CopySign(WidestTwist, twist)), factor);
    }

    void EaseAimLimits()
    {
        if (!IsAimOpen())
        {
            EaseAimLimits(0, 0, 0, HeldWeapon is not null && isCrouch ? CrouchedCloseRate : CloseRate);
            return;
        }

        var (lowest, highest) = IsTopDown
            ? (CameraParameters.tdXLimitMin, CameraParameters.tdXLimitMax)
            : (CameraParameters.fpXLimitMin, CameraParameters.fpXLimitMax);
        var rate = MathF.Abs(anim.Number(CharacterParams.CameraAngle)) < FacingAngle ? FacingOpenRate : TurningOpenRate;
        EaseAimLimits(OpenYawLimit, lowest, highest + ExtraUpwardPitch, rate);
    }

    void EaseAimLimits(float yaw, float lowestPitch, float highestPitch, float rate)
    {
        bodyRotationUpLimit_y = Ease(bodyRotationUpLimit_y, yaw, rate);
        bodyRotationDownLimit_y = Ease(bodyRotationDownLimit_y, -yaw, rate);
        bodyRotationUpLimit_x = Ease(bodyRotationUpLimit_x, highestPitch, rate);
        bodyRotationDownLimit_x = Ease(bodyRotationDownLimit_x, lowestPitch, rate);
    }

    bool IsAimOpen() =>
        HeldWeapon is { } weapon
        && WeaponManager.hasAnyWeapon
        && (IsTopDown || (HoldsAim && weapon.ActiveAttack.AttackType != WeaponsHelper.TypeOfAttack.Melee))
        && (!isCrouch || anim.IsOn(CharacterParams.Aim) || IsInState(CharacterLayers.Base, CrouchAimStates));
}
