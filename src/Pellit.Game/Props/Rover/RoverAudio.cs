namespace Halvorne.Pellit.Props;

/// <summary>Raises the pitch of a rover's motor with its speed, forward or back.</summary>
public sealed class RoverAudio : Component
{
    const float LowPitch = 0.5f, HighPitch = 1.5f;

    public AudioSource? jetSound;
    public float SpeedToRevs = 0.1f;

    RigidBody? carRigidbody;

    protected override void OnCreated() => carRigidbody = Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (!jetSound.Exists() || !carRigidbody.Exists()) return;

        float speed = Object.DirectionToLocal(carRigidbody.Velocity).Z;
        jetSound.Pitch = Scalar.Clamp(SpeedToRevs * MathF.Abs(speed), LowPitch, HighPitch);
    }
}
