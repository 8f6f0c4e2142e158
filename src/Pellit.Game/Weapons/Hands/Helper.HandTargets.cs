namespace Halvorne.Pellit.Scripts;

// Pulls the character's hands and fingers onto a weapon's targets.
public static partial class Helper
{
    /// <summary>
    /// Sends the hands to two targets with a weight. Once the hands have settled, the targets are hung on the given parents,
    /// so that from then on they move with the animation.
    /// </summary>
    public static void HandsIK(
        WeaponController weapon, SceneObject left, SceneObject right, SceneObject leftParent, SceneObject rightParent,
        float value, bool pinObj)
    {
        var animator = weapon.Controller.anim;
        if (weapon.CanUseElbowIK && !weapon.ActivePose.disableElbowIK) HintElbows(animator, weapon.IkObjects, value);

        if (weapon.AreHandsSettled && value >= 1 && (!weapon.Controller.IsThirdPerson || animator.IsOn(CharacterParams.HasWeaponTaken)))
        {
            right.Parent = rightParent;
            left.Parent = pinObj && !weapon.IsOneHanded && !weapon.IsPumping ? right : leftParent;
        }

        if (value < 0) return;

        Reach(animator.Goal(Limb.RightHand), right);
        Reach(animator.Goal(Limb.LeftHand), left);

        void Reach(LimbGoal goal, SceneObject target)
        {
            (goal.Position, goal.Rotation) = (target.Position, target.Rotation);
            goal.PositionWeight = goal.RotationWeight = value;
        }
    }

    public static void HintElbows(Animator animator, WeaponsHelper.IKObjects targets, float weight)
    {
        Hint(animator.Goal(Limb.LeftHand), targets.LeftElbowObject);
        Hint(animator.Goal(Limb.RightHand), targets.RightElbowObject);

        void Hint(LimbGoal goal, SceneObject? elbow)
        {
            if (elbow.Exists()) (goal.Hint, goal.HintWeight) = (elbow.Position, weight);
        }
    }

    /// <summary>Closes the fingers round the grip, on top of the animation.</summary>
    public static void FingersRotate(WeaponsHelper.WeaponInfo grip, Animator animator)
    {
        Curl(animator, HumanBones.Fingers(BodySide.Right), grip.FingersRightX, grip.FingersRightY, grip.FingersRightZ);
        Curl(animator, HumanBones.Thumb(BodySide.Right), grip.ThumbRightX, grip.ThumbRightY, grip.ThumbRightZ);
        Curl(animator, HumanBones.Fingers(BodySide.Left), grip.FingersLeftX, grip.FingersLeftY, grip.FingersLeftZ);
        Curl(animator, HumanBones.Thumb(BodySide.Left), grip.ThumbLeftX, grip.ThumbLeftY, grip.ThumbLeftZ);
    }

    static void Curl(Animator animator, ReadOnlySpan<HumanBone> joints, float x, float y, float z)
    {
        var turn = Quaternion.About(Vector3.UnitX, x) * Quaternion.About(Vector3.UnitY, y) * Quaternion.About(Vector3.UnitZ, z);
        foreach (var joint in joints)
        {
            if (animator.Bone(joint) is { } bone) animator.Bend(joint, bone.LocalRotation * turn);
        }
    }
}
