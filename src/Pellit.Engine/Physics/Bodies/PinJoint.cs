using Jitter2.Dynamics.Constraints;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A knee or elbow: a hinge that turns about its axis only, between two angles in degrees.</summary>
public sealed class PinJoint : BodyJoint
{
    /// <summary>Angles have the sense of <c>Quaternion.About(Axis, angle)</c>.</summary>
    public float MinAngle { get; set; } = -90f;

    public float MaxAngle { get; set; } = 90f;

    private protected override Constraint[] Limit(Solver solver, SolverBody own, SolverBody other, Vector3 axis)
    {
        var hinge = solver.CreateConstraint<HingeAngle>(other, own);
        hinge.Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.Bias = hinge.LimitBias = LimitStiffness;
        return [hinge];
    }
}
