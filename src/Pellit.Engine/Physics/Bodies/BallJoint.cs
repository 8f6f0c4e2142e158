using Jitter2.Dynamics.Constraints;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A shoulder, hip or neck: the axis swings within a cone, and the limb twists about it.</summary>
public sealed class BallJoint : BodyJoint
{
    /// <summary>Degrees away from the axis at rest.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Degrees to either side.</summary>
    public float TwistLimit { get; set; } = 20f;

    private protected override Constraint[] Limit(Solver solver, SolverBody own, SolverBody other, Vector3 axis)
    {
        var cone = solver.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(axis, AngularLimit.FromDegree(0f, Scalar.Clamp(SwingLimit, 1f, 179f)));
        var twist = solver.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        cone.Bias = twist.Bias = LimitStiffness;
        return [cone, twist];
    }
}
