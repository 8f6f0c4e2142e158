/*
 * Builds a pose by starting from the rest pose and laying each layer over the result so far. For
 * the bones that a layer may touch, Begin seeds the sums with what remains of the pose below, Add
 * puts in each clip's weighted frames, Steady may turn the mask's top bones, and Finish writes the
 * sums to Pose. The layers share the sums as scratch space, so the steps must keep that order.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Lays the clips of each layer over one another, into one pose of a skeleton.</summary>
sealed class PoseMixer(Skeleton skeleton)
{
    readonly BonePose[] rest = skeleton.RestPose();
    readonly int[] allBones = [.. Enumerable.Range(0, skeleton.Count)];
    readonly Vector4[] positions = new Vector4[skeleton.Count];
    readonly Vector4[] rotations = new Vector4[skeleton.Count];

    public BonePose[] Pose { get; } = skeleton.RestPose();

    public void Mix(LayerPlayer[] layers)
    {
        rest.CopyTo(Pose, 0);
        foreach (var layer in layers) LayOver(layer);
    }

    void LayOver(LayerPlayer layer)
    {
        var covered = 0f;
        // A total of 0.25 leaves 0.75 of the pose below; at 1 or more nothing of it remains. Clips
        // that do not fit the skeleton add nothing, so the pose below fills their place.
        foreach (var playing in layer.Clips) covered += Fits(playing.Clip) ? playing.Weight * layer.Weight : 0f;
        if (covered <= 0f) return;

        var mask = layer.Layer.Mask;
        var bones = mask?.Bones ?? allBones;
        Begin(bones, MathF.Max(0f, 1f - covered));
        foreach (var playing in layer.Clips)
        {
            if (Fits(playing.Clip)) Add(bones, playing, playing.Weight * layer.Weight);
        }

        // Must come before Finish: Steady reads the parent's heading from Pose, which still holds
        // the lower layers' result.
        if (mask is { Steadiness: > 0f }) Steady(mask, layer);
        Finish(bones);
    }

    bool Fits(AnimationClip clip) => clip.Frames.Length > 0 && clip.Frames[0].Length == Pose.Length;

    void Begin(int[] bones, float weight)
    {
        foreach (var bone in bones)
        {
            positions[bone] = Pose[bone].Position.AsVector4() * weight;
            rotations[bone] = Pose[bone].Rotation.AsVector4() * weight;
        }
    }

    void Add(int[] bones, in PlayingClip playing, float weight)
    {
        var (from, to, share) = playing.Clip.FramesAt(playing.To);
        var (fromWeight, toWeight) = (weight * (1f - share), weight * share);
        foreach (var bone in bones)
        {
            ref readonly BonePose a = ref from[bone], b = ref to[bone];
            var rotation = a.Rotation.AsVector4() * fromWeight + b.Rotation.AsVector4() * toWeight;
            // A quaternion and its negative are the same rotation but would cancel in a sum, so
            // each one is flipped to the side of the sum so far.
            rotations[bone] += Vector4.Dot(rotations[bone], rotation) < 0f ? -rotation : rotation;
            positions[bone] += a.Position.AsVector4() * fromWeight + b.Position.AsVector4() * toWeight;
        }
    }

    // Turns each branch about the upright axis, from where the layers below have its parent face to where this layer's clips do.
    void Steady(BoneMask mask, LayerPlayer layer)
    {
        foreach (var top in mask.Tops)
        {
            var parent = skeleton[top].Parent;
            var below = skeleton.InRoot(Pose, parent).Rotation;
            var turn = 0f;
            foreach (var playing in layer.Clips)
            {
                if (!Fits(playing.Clip)) continue;

                var (from, to, share) = playing.Clip.FramesAt(playing.To);
                var intended = Quaternion.Lerp(skeleton.InRoot(from, parent).Rotation, skeleton.InRoot(to, parent).Rotation, share);
                turn += Scalar.AngleDifference(Heading(below), Heading(intended)) * playing.Weight;
            }

            // The upright axis is brought into the parent's space, because the bone's rotation is
            // relative to its parent.
            var steadying = Quaternion.About(below.Inverted * Vector3.Up, turn * layer.Weight * mask.Steadiness);
            rotations[top] = (steadying * rotations[top].AsQuaternion()).AsVector4();
        }
    }

    /// <summary>
    /// The turn about y alone. A quarter turn about y has Y equal to W, so the arc tangent gives an
    /// eighth, doubled to a quarter.
    /// </summary>
    static float Heading(Quaternion rotation) => 2f * Scalar.Atan2(rotation.Y, rotation.W);

    void Finish(int[] bones)
    {
        foreach (var bone in bones)
            Pose[bone] = new BonePose(positions[bone].AsVector3(), Vector4.Normalize(rotations[bone]).AsQuaternion());
    }
}
