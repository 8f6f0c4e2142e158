/*
 * Keeps the solver's constraints in step with the enabled joints. FindFigures belongs before the
 * bodies are prepared, since joining a figure can call for a rebuild; AttachJoints belongs after,
 * since a rebuild replaces the Build tokens that it compares.
 */
using Jitter2.Dynamics.Constraints;

namespace Halvorne.Pellit.Engine.Physics;

sealed partial class BodySimulation
{
    readonly Dictionary<BodyJoint, Attachment> attachments = [];

    /// <summary>
    /// Other is null, which ties the joint to the world, if the connected body is missing, has no
    /// motion or is the joint's own.
    /// </summary>
    IEnumerable<(BodyJoint Joint, BodyMotion Own, BodyMotion? Other)> LiveJoints =>
        from motion in motions
        from joint in motion.Body.Object.Components.OfType<BodyJoint>()
        where joint.Enabled
        select (joint, motion, joint.ConnectedBody == motion.Body ? null : joint.ConnectedBody?.Motion);

    void FindFigures()
    {
        foreach (var (joint, own, other) in LiveJoints)
        {
            own.JoinFigure(joint.Object.Root);
            other?.JoinFigure(joint.Object.Root);
        }
    }

    /// <summary>Makes the joints that are new or whose bodies have changed. The others stay as they are, and asleep.</summary>
    void AttachJoints()
    {
        areJointsChanged = false;
        var live = LiveJoints.ToList();
        var ends = live.ToDictionary(each => each.Joint, each => (each.Own.Build, each.Other?.Build));
        foreach (var (joint, attachment) in attachments)
        {
            if (ends.TryGetValue(joint, out var present) && present == attachment.Ends) continue;

            foreach (var constraint in attachment.Constraints.Where(constraint => constraint.IsValid)) Solver.Remove(constraint);
            // A dictionary may lose entries while it is enumerated but not gain any, so new joints
            // wait for the next loop.
            attachments.Remove(joint);
        }

        foreach (var (joint, own, other) in live.Where(each => !attachments.ContainsKey(each.Joint)))
            attachments[joint] = new Attachment(ends[joint], joint.Attach(Solver, own.SolverBody, other?.SolverBody ?? Solver.NullBody));
    }

    readonly record struct Attachment((object Own, object? Other) Ends, Constraint[] Constraints);
}
