namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The limbs that inverse kinematics can place, each named by its end.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
