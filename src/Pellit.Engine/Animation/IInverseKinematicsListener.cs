namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A component that sets goals for the animator on its object.</summary>
public interface IInverseKinematicsListener
{
    /// <summary>Called every frame for each layer that asks for it, with the bones in this frame's unsolved pose.</summary>
    void OnInverseKinematics(int layer);
}
