namespace Halvorne.Pellit.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>How far this frame's clips carry the object, in world space.</summary>
    public Vector3 RootTravel => Object.Rotation * Playing.RootStep.Position * Object.Scale.Y;

    /// <summary>The object's present rotation, turned on by this frame's clips.</summary>
    public Quaternion RootRotation => Object.Rotation * Playing.RootStep.Rotation;

    /// <summary>Where a human's hips are. Set it during an inverse-kinematics call to carry the whole body there.</summary>
    public Vector3 BodyPosition
    {
        get => (Bone(HumanBone.Hips) ?? Object).Position;
        set
        {
            if (IsRunning) Bone(HumanBone.Hips)?.Position = value;
        }
    }

    /// <summary>To be set during an inverse-kinematics call.</summary>
    public GazeGoal Gaze => Bones.Gaze;

    /// <summary>To be set during an inverse-kinematics call.</summary>
    public LimbGoal Goal(Limb limb) => Bones[limb];

    /// <summary>During an inverse-kinematics call, gives a bone a local rotation for this frame. A later call starts afresh.</summary>
    public void Bend(HumanBone bone, Quaternion localRotation)
    {
        if (IsRunning) Bones.Bend(bone, localRotation);
    }

    internal void Animate()
    {
        if (Graph is null) return;

        var run = Playing;
        run.Step(UsesUnscaledTime ? GameTime.RealFrameTime : Time.FrameTime);
        WriteTracks(run);
        RaiseEvents(run);
        if (!IsRunning) return;

        Bones.Pose(run.Layers);
        HandOverRootMotion();
        SolveInverseKinematics(run);
    }

    void WriteTracks(Playback run)
    {
        foreach (var layer in run.Layers)
        {
            if (layer.Weight <= 0f) continue;

            var newest = layer.Clips[0];
            foreach (var (name, curve, write) in newest.Clip.Tracks)
            {
                if ((name == Object.Name ? Object : Object.Find(name)) is { } target) write(target, curve.At(newest.Seconds));
                else ReportUnknown("object", name);
            }
        }
    }

    // Before the bones are posed anew, so that a weapon passed between the hands keeps the place it was last seen in.
    void RaiseEvents(Playback run)
    {
        foreach (var call in run.DueEvents)
        {
            Object.Tell<Component, (EventMethods Methods, ClipEvent Call)>(
                (World.Shared<EventMethods>(), call), static (component, raised) => raised.Methods.Call(component, raised.Call));
        }
    }

    void HandOverRootMotion()
    {
        if (Object.Has<IRootMotionListener>())
        {
            Object.Tell<IRootMotionListener, bool>(default, static (listener, _) =>
            {
                if (listener is Component { IsRunning: true }) listener.OnRootMotion();
            });
        }
        else if (Playing.RootStep != default)
        {
            Object.SetPose(Object.Position + RootTravel, RootRotation);
        }
    }

    void SolveInverseKinematics(Playback run)
    {
        for (var index = 0; index < run.Layers.Length; index++)
        {
            if (!run.Layers[index].Layer.HasInverseKinematics) continue;

            Bones.BeginPass();
            Object.Tell<IInverseKinematicsListener, int>(index, static (listener, layer) =>
            {
                if (listener is Component { IsRunning: true }) listener.OnInverseKinematics(layer);
            });
            Bones.EndPass();
        }

        Bones.Solve();
    }
}
