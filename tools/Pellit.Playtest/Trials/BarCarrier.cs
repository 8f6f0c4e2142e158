/*
 * Poses a character through inverse kinematics as it carries a moving bar. OnFrame moves the bar,
 * and OnInverseKinematics then sets goals by layer: the feet on one, the hands and gaze on
 * another. Hands follow the bar's current place, feet the ground found by a ray.
 */
namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Keeps both hands on a swaying bar, the eyes on its middle and the feet on whatever ground there is.</summary>
sealed class BarCarrier : Component, IInverseKinematicsListener
{
    const int FeetLayer = 0, HandsLayer = 2, CarrierLayer = 8;
    const float HalfGrip = 0.2f;

    public SceneObject Bar = null!;

    Animator animator = null!;

    public void OnInverseKinematics(int layer)
    {
        if (layer == FeetLayer)
        {
            Plant(Limb.LeftFoot, Movement.LeftFootCurve);
            Plant(Limb.RightFoot, Movement.RightFootCurve);
        }

        if (layer != HandsLayer) return;

        Hold(Limb.LeftHand, BodySide.Left);
        Hold(Limb.RightHand, BodySide.Right);
        (animator.Gaze.Target, animator.Gaze.Weight) = (Bar.Position + Object.Forward, 0.6f);
    }

    protected override void OnCreated()
    {
        animator = Object.Require<Animator>();
        // Puts the whole body on one layer, which the rays in Plant leave out, so a foot cannot
        // take its own body for ground.
        foreach (var part in Object.Tree()) part.Layer = CarrierLayer;
    }

    protected override void OnFrame() =>
        Bar.At(new Vector3(0f, 1.3f + 0.15f * MathF.Sin(3f * Time.Now), 0.48f), new Vector3(0f, 0f, 25f * MathF.Sin(2f * Time.Now)));

    void Hold(Limb limb, BodySide side)
    {
        var goal = animator.Goal(limb);
        goal.Rotation = Bar.Rotation * Quaternion.FromAngles(0f, 0f, 90f * (int)side);
        // Moves the goal back by the turned grip offset, so that the palm and not the goal's
        // origin meets the bar. The rotation must therefore be set first.
        goal.Position = Bar.PointToWorld(Vector3.Right * HalfGrip * (int)side) - goal.Rotation * HumanRig.Grip(side);
        goal.Hint = Object.PointToWorld(new Vector3((int)side, 0.5f, -0.3f));
        goal.PositionWeight = goal.RotationWeight = goal.HintWeight = 1f;
    }

    void Plant(Limb limb, string flatness)
    {
        var goal = animator.Goal(limb);
        // Starts one unit above the foot and reaches two below it. Without a hit the goal stays as
        // it was.
        if (!World.Physics.CastRay(goal.Position + Vector3.Up, Vector3.Down, out var ground, 3f, LayerMask.AllBut(CarrierLayer))) return;

        // Adds the ground's height above the root, so the animated lift of the foot is kept:
        // ground at 0.3 under a root at 0 raises it by 0.3.
        goal.Position += Vector3.Up * (ground.Point.Y - Object.Position.Y);
        goal.Rotation = Quaternion.Between(Vector3.Up, ground.Normal) * Object.Rotation;
        (goal.PositionWeight, goal.RotationWeight) = (1f, animator.Number(flatness));
    }
}
