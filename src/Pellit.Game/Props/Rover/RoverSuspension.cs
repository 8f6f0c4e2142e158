namespace Halvorne.Pellit.Props;

/// <summary>Tunes every wheel's suspension, every frame, from a natural frequency and a damping ratio.</summary>
public sealed class RoverSuspension : Component
{
    public float naturalFrequency = 10f, dampingRatio = 0.8f;

    /// <summary>How far below the centre of mass the wheels push, which is what lets the body lean.</summary>
    public float forceShift = 0.03f;

    public bool setSuspensionDistance = true;

    readonly List<WheelCollider> wheels = [];

    protected override void OnFrame()
    {
        if (Get<RigidBody>() is not { } body) return;

        wheels.Clear();
        Object.Collect(wheels);
        foreach (var wheel in wheels) Tune(wheel, body);
    }

    void Tune(WheelCollider wheel, RigidBody body)
    {
        float mass = wheel.SprungMass, spring = mass * naturalFrequency * naturalFrequency;
        wheel.Spring = wheel.Spring with { Stiffness = spring, Damper = 2f * dampingRatio * MathF.Sqrt(spring * mass) };
        wheel.ForceHeight = wheel.Radius + body.CentreOfMass.Y - Object.PointToLocal(wheel.Object.Position).Y - forceShift;

        if (setSuspensionDistance && spring > 0f && wheel.Spring.TargetPosition > 0f)
            wheel.Travel = mass * Physics.Gravity.Length() / (spring * wheel.Spring.TargetPosition);
    }
}
