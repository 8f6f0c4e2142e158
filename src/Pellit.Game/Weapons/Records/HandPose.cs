namespace Halvorne.Pellit.Scripts;

/// <summary>Where both hands are in one stance: local positions and Euler angles under the upper-body bone.</summary>
public readonly record struct HandPose(Vector3 RightPosition, Vector3 RightRotation, Vector3 LeftPosition, Vector3 LeftRotation)
{
    /// <summary>A pose that was left all zero counts as not given.</summary>
    public bool IsDefined => IKHelper.CheckIKPosition(RightPosition, LeftPosition, RightRotation, LeftRotation);
}
