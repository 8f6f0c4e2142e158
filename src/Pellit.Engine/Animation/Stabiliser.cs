namespace Halvorne.Pellit.Engine.Animation;

/// <summary>
/// Lets an object ride on a bone without its bobbing, for a camera to look at or from. The object turns with the bone and travels
/// with the animator at once, but is slow to follow the bone's own shifts.
/// </summary>
public sealed class Stabiliser : Component
{
    /// <summary>Roughly the seconds that it takes to catch up with a shift.</summary>
    public float SmoothTime = 0.2f;

    SceneObject figure = null!;
    Vector3 seat, steadyPlace, velocity;

    Vector3 BonePlace => figure.PointToLocal(Object.Parent!.Position);

    protected internal override void BeforeFirstFrame()
    {
        figure = Object.GetInParents<Animator>()?.Object ?? Object.Root;
        (seat, steadyPlace) = (Object.LocalPosition, BonePlace);
    }

    protected internal override void AfterAnimation()
    {
        steadyPlace = Vector3.Damp(steadyPlace, BonePlace, ref velocity, SmoothTime, Time.FrameTime);
        Object.LocalPosition = seat + Object.Parent!.PointToLocal(figure.PointToWorld(steadyPlace));
    }
}
