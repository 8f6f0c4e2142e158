namespace Halvorne.Pellit.Props;

/// <summary>Kicks its body into a spin about all three axes as the scene starts. It speeds the game up for good.</summary>
public sealed class PhysicAddTorqueAtStart : Component
{
    const float TimeScale = 1.5f;

    public float torque;

    protected override void BeforeFirstFrame()
    {
        Time.Scale = TimeScale;
        Object.Require<RigidBody>().Twist(-(Object.Forward + Object.Right + Object.Up) * torque);
    }
}
