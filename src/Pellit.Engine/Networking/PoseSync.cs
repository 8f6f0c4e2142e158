namespace Halvorne.Pellit.Engine.Networking;

/// <summary>Carries an object's world position and rotation to its copies, which glide after it and go nowhere of their own.</summary>
public sealed class PoseSync : Component, IObserved
{
    // Each state is reached in the time of two, so a copy keeps an even speed and rides out one lost or late state.
    const int GlideFrames = 2 * ObservedStream.FramesPerState;

    /// <summary>A copy that is further than this from its owner's position jumps there.</summary>
    public float SnapDistance = 4f;

    ViewIdentity? view;
    Vector3 position, targetPosition;
    Quaternion rotation, targetRotation;
    int framesLeft;
    bool hasState;

    bool IsFollowing => view is { IsOwn: false, Enabled: true };

    public void OnStream(ObservedStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(Object.Position);
            stream.Write(Object.Rotation);
            return;
        }

        (targetPosition, targetRotation, framesLeft) = (stream.Read().Vector, stream.Read().Rotation.Unit, GlideFrames);
        if (!hasState || position.DistanceTo(targetPosition) > SnapDistance) (position, rotation) = (targetPosition, targetRotation);
        hasState = true;
    }

    protected internal override void OnCreated() => (view, position, rotation) = (Get<ViewIdentity>(), Object.Position, Object.Rotation);

    protected internal override void OnFrame()
    {
        if (!IsFollowing) return;

        if (framesLeft > 0)
        {
            float share = 1f / framesLeft--;
            position = Vector3.Blend(position, targetPosition, share);
            rotation = Quaternion.Blend(rotation, targetRotation, share);
        }

        Object.SetPose(position, rotation);
    }

    // Takes back the copy's own root motion.
    protected internal override void AfterAnimation()
    {
        if (IsFollowing) Object.SetPose(position, rotation);
    }
}
