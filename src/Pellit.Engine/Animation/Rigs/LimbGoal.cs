namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Where a hand or foot should be, in world space. Weights last for one inverse-kinematics call and clamp to [0, 1].</summary>
public sealed class LimbGoal
{
    readonly SceneObject? upper, lower, end;
    readonly bool isLeg;
    Wish asked, kept;

    internal LimbGoal(SceneObject? end, bool isLeg) =>
        (this.end, lower, upper, this.isLeg) = (end, end?.Parent, end?.Parent?.Parent, isLeg);

    /// <summary>Until set, where the clips have put the limb's end.</summary>
    public Vector3 Position { get => asked.Position ?? end?.Position ?? default; set => asked.Position = value; }

    /// <summary>The rotation of the end bone itself. Until set, the one that the clips have given it.</summary>
    public Quaternion Rotation { get => asked.Rotation ?? end?.Rotation ?? Quaternion.Identity; set => asked.Rotation = value; }

    /// <summary>A point for the elbow or knee to turn toward.</summary>
    public Vector3 Hint { get => asked.Hint ?? lower?.Position ?? default; set => asked.Hint = value; }

    public float PositionWeight { get => asked.PositionWeight; set => asked.PositionWeight = Scalar.Clamp01(value); }

    public float RotationWeight { get => asked.RotationWeight; set => asked.RotationWeight = Scalar.Clamp01(value); }

    public float HintWeight { get => asked.HintWeight; set => asked.HintWeight = Scalar.Clamp01(value); }

    internal void BeginPass() => asked = default;

    /// <summary>Keeps what this pass asked for, if anything, in place of what earlier ones did.</summary>
    internal void EndPass()
    {
        if (asked.HasWeight) kept = asked;
        asked = default;
    }

    internal void Solve()
    {
        var wish = kept;
        kept = default;
        if (!wish.HasWeight || upper is null || lower is null || end is null) return;

        var posedRotation = end.Rotation;
        Reach(wish, upper, lower, end);
        end.Rotation = wish.Rotation is { } rotation && rotation.IsValid
            ? Quaternion.Blend(posedRotation, rotation, wish.RotationWeight)
            : posedRotation;
    }

    void Reach(in Wish wish, SceneObject upper, SceneObject lower, SceneObject end)
    {
        var (start, joint, tip) = (upper.Position, lower.Position, end.Position);
        var target = Vector3.Lerp(tip, wish.Position ?? tip, wish.PositionWeight);
        var hint = wish.HintWeight > 0f ? wish.Hint : null;
        if (!target.IsValid || (hint is null && Vector3.DistanceSquared(target, tip) < 1e-8f)) return;

        // Without a hint, the posed limb swings to the target as a whole, so its joint never changes sides.
        var shape = new LimbShape(start.DistanceTo(joint), joint.DistanceTo(tip), isLeg);
        var offset = target - start;
        var jointToward = Quaternion.Between(tip - start, offset) * shape.JointDirection(tip - start, upper.Right);
        if (hint is { } point && point.IsValid)
            jointToward = Vector3.Lerp(jointToward, (point - start).InPlane(offset).Unit, wish.HintWeight);

        (upper.Rotation, lower.Rotation) = shape.Reach(offset, jointToward);
    }

    struct Wish
    {
        public Vector3? Position, Hint;
        public Quaternion? Rotation;
        public float PositionWeight, RotationWeight, HintWeight;

        public readonly bool HasWeight => PositionWeight > 0f || RotationWeight > 0f || HintWeight > 0f;
    }
}
