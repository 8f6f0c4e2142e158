namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A component that takes over the root motion of the animator on its object, which then moves nothing by itself.</summary>
public interface IRootMotionListener
{
    /// <summary>Called every frame, once <see cref="Animator.RootTravel"/> and <see cref="Animator.RootRotation"/> are known.</summary>
    void OnRootMotion();
}
