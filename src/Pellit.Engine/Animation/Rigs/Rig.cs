/*
 * Carries poses and goals onto the scene objects of one figure. Pose writes the mixed layers to
 * the objects and drops old bends, and Bend then overrides single bones. BeginPass and EndPass
 * enclose a round of goal setting, and Solve puts the bends back before it moves the limbs and,
 * last, the head. The mixer's pose stays as the record of what the clips alone gave.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A skeleton bound to the objects of one figure, with that figure's goals.</summary>
sealed class Rig
{
    readonly Skeleton skeleton;
    readonly SceneObject?[] objects;
    readonly PoseMixer mixer;
    readonly LimbGoal[] limbs;
    readonly Quaternion?[] bends;

    public Rig(Skeleton skeleton, SceneObject root)
    {
        this.skeleton = skeleton;
        mixer = new PoseMixer(skeleton);
        bends = new Quaternion?[skeleton.Count];
        objects = new SceneObject?[skeleton.Count];
        for (var index = 0; index < objects.Length; index++)
        {
            var bone = skeleton[index];
            // Parents come first in a skeleton, so the parent's object has already been looked up.
            // If it was not found, the search starts from the root instead.
            objects[index] = ((bone.Parent < 0 ? null : objects[bone.Parent]) ?? root).Find(bone.Name);
        }

        Gaze = new GazeGoal(this[HumanBone.Neck], this[HumanBone.Head]);
        // Must keep the order of Limb, whose values index this array.
        limbs =
        [
            new(this[HumanBone.LeftFoot], isLeg: true), new(this[HumanBone.RightFoot], isLeg: true),
            new(this[HumanBone.LeftHand], isLeg: false), new(this[HumanBone.RightHand], isLeg: false),
        ];
    }

    public GazeGoal Gaze { get; }

    public SceneObject? this[HumanBone bone] => skeleton.IndexOf(bone) is var index and >= 0 ? objects[index] : null;

    public LimbGoal this[Limb limb] => limbs[(int)limb];

    /// <summary>Writes every bone, so that nothing a script did to them last frame is left.</summary>
    public void Pose(LayerPlayer[] layers)
    {
        mixer.Mix(layers);
        // A bend lasts only until the next Pose.
        Array.Clear(bends);
        for (var index = 0; index < objects.Length; index++)
        {
            ref readonly var pose = ref mixer.Pose[index];
            objects[index]?.SetLocalPose(pose.Position, pose.Rotation);
        }
    }

    public void Bend(HumanBone bone, Quaternion localRotation)
    {
        if (this[bone] is not { } bent) return;

        bent.LocalRotation = localRotation;
        bends[skeleton.IndexOf(bone)] = localRotation;
    }

    public void BeginPass()
    {
        for (var index = 0; index < bends.Length; index++)
        {
            // Takes the bends off for the pass, so that goals left unset read the limbs as the
            // clips posed them. Bend records a bone only if it has an object, so the object is
            // there.
            if (bends[index].HasValue) objects[index]!.LocalRotation = mixer.Pose[index].Rotation;
        }

        foreach (var limb in limbs) limb.BeginPass();
        Gaze.BeginPass();
    }

    public void EndPass()
    {
        foreach (var limb in limbs) limb.EndPass();
        Gaze.EndPass();
    }

    public void Solve()
    {
        for (var index = 0; index < bends.Length; index++)
        {
            // The limb goals start from where the bends leave the bones, so the bends must go back
            // first.
            if (bends[index] is { } bend) objects[index]!.LocalRotation = bend;
        }

        foreach (var limb in limbs) limb.Solve();
        Gaze.Solve();
    }
}
