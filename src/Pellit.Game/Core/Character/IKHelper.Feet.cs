namespace Halvorne.Pellit.Scripts;

/// <summary>Inverse kinematics: feet planted on uneven ground, and hands moved between a weapon's poses.</summary>
public static partial class IKHelper
{
    const float ProbeStep = 0.01f;

    public static Limb Foot(BodySide side) => side == BodySide.Right ? Limb.RightFoot : Limb.LeftFoot;

    /// <summary>Puts the start of a foot's probe above the foot.</summary>
    public static void AdjustFeetTarget(Controller controller, BodySide side)
    {
        if (controller.anim.Bone(side == BodySide.Right ? HumanBone.RightFoot : HumanBone.LeftFoot) is not { } bone) return;

        var feet = controller.IKVariables;
        feet.Origin(side) = bone.Position with { Y = controller.Object.Position.Y + feet.heightFromGroundRaycast };
    }

    /// <summary>Finds the height and the slope of the ground under a foot.</summary>
    public static void FeetPositionSolver(Controller controller, BodySide side)
    {
        var feet = controller.IKVariables;
        var origin = feet.Origin(side);
        var reach = feet.raycastDownDistance + feet.heightFromGroundRaycast;
        if (ProbePast(controller, origin, reach) is not { } hit)
        {
            feet.Ground(side) = Vector3.Zero;
            return;
        }

        var root = hit.Collider.Object.Root;
        if (root.Has<Controller>() || root.Has<WeaponController>() || root.Has<EnemyController>()) return;

        feet.Ground(side) = origin with { Y = hit.Point.Y + feet.pelvisOffset };
        feet.Slope(side) = Quaternion.Between(Vector3.Up, hit.Normal) * controller.Object.Rotation;
    }

    /// <summary>Raises or lowers a foot's animated goal by the height of the ground under it.</summary>
    public static void MoveFeetToIkPoint(Controller controller, BodySide side)
    {
        var (feet, body) = (controller.IKVariables, controller.Object);
        if (feet.Ground(side) == Vector3.Zero) return;

        ref var lift = ref feet.Lift(side);
        lift = Scalar.Blend(lift, body.PointToLocal(feet.Ground(side)).Y, feet.feetToIKPositionSpeed);

        var goal = controller.anim.Goal(Foot(side));
        goal.Position = body.PointToWorld(body.PointToLocal(goal.Position) + Vector3.Up * lift);
        goal.Rotation = feet.Slope(side);
    }

    /// <summary>Lowers the body toward the lower foot.</summary>
    public static void MovePelvisHeight(Vector3 rightGround, Vector3 leftGround, float lastPelvisHeight, Animator anim, SceneObject body)
    {
        if (rightGround == Vector3.Zero || leftGround == Vector3.Zero || lastPelvisHeight == 0) return;

        var drop = MathF.Min(leftGround.Y, rightGround.Y) - body.Position.Y;
        anim.BodyPosition = anim.BodyPosition with { Y = (lastPelvisHeight + anim.BodyPosition.Y + drop) / 2 };
    }

    // A remote copy's limbs are solid, so that shots can hit them, and would hide the ground from its own feet.
    static CastHit? ProbePast(Controller controller, Vector3 origin, float reach)
    {
        while (reach > 0 && controller.World.Physics.CastRay(origin, Vector3.Down, out var hit, reach, Layers.Solid))
        {
            if (hit.Collider.Object.Root != controller.Object) return hit;

            (origin, reach) = (hit.Point + Vector3.Down * ProbeStep, reach - hit.Distance - ProbeStep);
        }

        return null;
    }
}
