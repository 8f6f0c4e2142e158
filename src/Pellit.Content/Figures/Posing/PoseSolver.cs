/*
 * Starts from the skeleton's rest pose and fills one array of bone rotations, each relative to its
 * parent bone. The trunk goes first, because hips and shoulders must be in place before legs and
 * arms can be aimed from them at their ankle and hand targets. Within each chain parents are set
 * before children, since a rotation given relative to the figure is converted through the parent's
 * current one.
 */
namespace Halvorne.Pellit.Content.Figures;

/// <summary>Turns a pose into the rotations of the human skeleton's bones.</summary>
public sealed class PoseSolver
{
    /// <summary>
    /// Slightly less than both bones end to end, so a leg at this reach still has some bend in the
    /// knee.
    /// </summary>
    const float FullLegReach = HumanRig.ThighLength + HumanRig.ShinLength - 0.004f;

    static readonly Vector3 FingerCurl = new(78f, 92f, 58f), ThumbCurl = new(22f, 26f, 38f);

    readonly BonePose[] bones = HumanRig.Skeleton.RestPose();

    PoseSolver()
    {
    }

    public static BonePose[] Solve(Pose pose)
    {
        var solver = new PoseSolver();
        solver.PlaceTrunk(pose);
        foreach (var side in HumanRig.Sides)
        {
            solver.PlaceLeg(side, pose.Foot(side), pose.Pelvis.Y);
            solver.PlaceArm(side, pose.Hand(side));
            solver.CurlFingers(side, pose.Hand(side));
        }

        return solver.bones;
    }

    void PlaceTrunk(Pose pose)
    {
        bones[(int)HumanBone.Hips] = new BonePose(Vector3.Up * HumanRig.HipsHeight + pose.Hips, Quaternion.FromAngles(pose.Pelvis));
        foreach (var side in HumanRig.Sides) SinkToReach(side, pose.Foot(side));

        var head = Quaternion.FromAngles(pose.Head);
        Turn(HumanBone.Spine, Quaternion.FromAngles(pose.Torso));
        Bend(HumanBone.Chest, Quaternion.FromAngles(pose.Chest));
        // Halfway between chest and head, so the two joints share the turn; the chest must already
        // be bent.
        Turn(HumanBone.Neck, Quaternion.Blend(InRoot(HumanBone.Chest).Rotation, head, 0.5f));
        Turn(HumanBone.Head, head);
    }

    // The feet are where the pose says, whatever it says of the hips: a leg that fell short would slide.
    void SinkToReach(BodySide side, FootPose foot)
    {
        var leg = InRoot(HumanBone.LeftThigh.On(side)).Position - foot.Ankle;
        // Height left for the hip by Pythagoras: with a reach of 0.8 and a foot 0.48 away over the
        // ground, 0.64. The floor of 0.04 keeps the root real when the foot is further off than
        // the leg is long.
        var highest = MathF.Sqrt(MathF.Max(0.04f, FullLegReach * FullLegReach - leg.Flat.LengthSquared()));
        ref var hips = ref bones[(int)HumanBone.Hips];
        hips = hips with { Position = hips.Position + Vector3.Down * MathF.Max(0f, leg.Y - highest) };
    }

    void PlaceLeg(BodySide side, FootPose foot, float pelvisYaw)
    {
        var thigh = HumanBone.LeftThigh.On(side);
        var offset = foot.Ankle - InRoot(thigh).Position;
        // The knee's axis follows the foot more than the pelvis: yaws of 10 and 20 give 17.
        var hinge = Quaternion.FromAngles(0f, Scalar.BlendAngle(pelvisYaw, foot.Yaw, 0.7f), 0f) * Vector3.Right;
        var (upper, lower) = HumanRig.Leg.Reach(offset, HumanRig.Leg.JointDirection(offset, hinge));
        Turn(thigh, upper);
        Turn(HumanBone.LeftShin.On(side), lower);
        Turn(HumanBone.LeftFoot.On(side), foot.Rotation);

        // On the ground a roll of 50 bends the toes back by 50, keeping them level under a raised
        // heel. The bend fades out by a height of 0.12.
        var pressedToes = MathF.Max(0f, foot.Roll) * Scalar.Progress(0.12f, 0f, foot.At.Y);
        Bend(HumanBone.LeftToes.On(side), Quaternion.FromAngles(-pressedToes, 0f, 0f));
    }

    void PlaceArm(BodySide side, ArmPose hand)
    {
        var torso = InRoot(HumanRig.UpperBody);
        var (upperArm, wrist) = (HumanBone.LeftUpperArm.On(side), HumanBone.LeftHand.On(side));
        var offset = torso.Position + torso.Rotation * hand.At - InRoot(upperArm).Position;
        var (upper, lower) = HumanRig.Arm.Reach(offset, torso.Rotation * hand.Elbow);
        Turn(upperArm, upper);
        Turn(HumanBone.LeftForearm.On(side), lower);
        // Read after the forearm is turned, so full looseness leaves the hand in line with it.
        Turn(wrist, Quaternion.Blend(torso.Rotation * Quaternion.FromAngles(hand.Angles), InRoot(wrist).Rotation, hand.Looseness));
    }

    void CurlFingers(BodySide side, ArmPose hand)
    {
        var inward = -(int)side * hand.Grip;
        var fingers = HumanBones.Fingers(side);
        for (var index = 0; index < fingers.Length; index++)
        {
            // Pointing straightens only the first three joints; the other fingers keep their full
            // curl.
            var share = index < 3 ? 1f - hand.Pointing : 1f;
            Bend(fingers[index], Quaternion.FromAngles(0f, FingerCurl[index % 3] * inward * share, 0f));
        }

        var thumb = HumanBones.Thumb(side);
        for (var index = 0; index < thumb.Length; index++)
        {
            var overFingers = index == 0 ? 0f : ThumbCurl[index] * hand.Grip;
            Bend(thumb[index], Quaternion.FromAngles(overFingers, ThumbCurl[index] * inward * (index == 0 ? 1.6f : 0.3f), 0f));
        }
    }

    BonePose InRoot(HumanBone bone) => HumanRig.Skeleton.InRoot(bones, (int)bone);

    /// <summary>Gives a bone a rotation relative to the figure.</summary>
    void Turn(HumanBone bone, Quaternion rotation)
    {
        // Undoes the parent's rotation, so turning the parent afterwards would carry this bone off
        // its target.
        var parent = HumanRig.Skeleton.InRoot(bones, HumanRig.Skeleton[(int)bone].Parent);
        bones[(int)bone] = bones[(int)bone] with { Rotation = (parent.Rotation.Inverted * rotation).Unit };
    }

    /// <summary>Turns a bone about its own axes.</summary>
    void Bend(HumanBone bone, Quaternion turn) => bones[(int)bone] = bones[(int)bone] with { Rotation = bones[(int)bone].Rotation * turn };
}
