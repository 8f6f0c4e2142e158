using Jitter2.Dynamics.Constraints;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// Ties the body on its object to another. Limits count from the pose in which the two were created. Jointed bodies under one
/// root pass through each other.
/// </summary>
public abstract class BodyJoint : Component
{
    // An animation may leave a limb beyond its limits. It is eased back, not snapped.
    private protected const float LimitStiffness = 0.08f;

    [Copied] Quaternion? restRotation;

    /// <summary>Without one, or while it is kinematic, the joint holds on to the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's own space: along the limb for a ball joint, through the pin for a hinge.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    Quaternion ConnectedRotation => ConnectedBody.Exists() ? ConnectedBody.Object.Rotation : Quaternion.Identity;

    internal Constraint[] Attach(Solver solver, SolverBody own, SolverBody other)
    {
        var pivot = solver.CreateConstraint<BallSocket>(other, own);
        pivot.Initialize(Object.PointToWorld(Anchor));

        // The solver takes the pose in which a limit is made as its zero.
        var present = own.Orientation;
        var atRest = (ConnectedRotation * restRotation!.Value).Unit;
        own.Orientation = atRest;
        var limits = Limit(solver, own, other, atRest * (Axis == Vector3.Zero ? Vector3.Up : Axis.Unit));
        own.Orientation = present;
        return [pivot, .. limits];
    }

    private protected abstract Constraint[] Limit(Solver solver, SolverBody own, SolverBody other, Vector3 axis);

    protected internal override void OnCreated() => restRotation ??= ConnectedRotation.Inverted * Object.Rotation;

    protected internal override void OnEnabled() => World.Physics.Simulation.MarkJointsChanged();

    protected internal override void OnDisabled() => World.Physics.Simulation.MarkJointsChanged();
}
