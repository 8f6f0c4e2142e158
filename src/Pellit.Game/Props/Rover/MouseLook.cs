/*
 * Turns with the mouse in every frame and flies by the keys in every physics step, along the
 * object's own axes. Both speeds last from step to step, which gives the drift.
 */
namespace Halvorne.Pellit.Props;

/// <summary>A free-flying camera that drifts on after its keys are let go.</summary>
public sealed class MouseLook : SmoothedLook
{
    public CursorMode lockCursor;
    public float acceleration = 1f, maxSpeed = 5f, dampingSpeed = 0.2f;
    public Key fwdKey = Key.W, leftKey = Key.A, backKey = Key.S, rightKey = Key.D;

    // In units a physics step.
    float speedX, speedZ;

    protected override void BeforeFirstFrame()
    {
        // Stores the starting angles that Turn measures from.
        base.BeforeFirstFrame();
        Input.Cursor.Visible = false;
    }

    protected override void OnFrame()
    {
        Input.Cursor.Mode = lockCursor;
        ReadMouse();
        Turn(characterBody.OrNull()?.Up ?? Vector3.Up);
        LimitPitch();
    }

    protected override void OnPhysicsStep()
    {
        // Right wins over left, and back over forward, when both are held.
        speedX = Accelerated(speedX, Input.IsHeld(rightKey) ? 1f : Input.IsHeld(leftKey) ? -1f : 0f);
        speedZ = Accelerated(speedZ, Input.IsHeld(backKey) ? -1f : Input.IsHeld(fwdKey) ? 1f : 0f);
        Object.Position = Object.PointToWorld(new Vector3(speedX, 0f, speedZ));
    }

    float Accelerated(float speed, float push)
    {
        const float Step = GameTime.PhysicsStep;
        // Without a push, each step takes off the share dampingSpeed * Step.
        return Scalar.Clamp(Scalar.Blend(speed + push * acceleration * Step, 0f, dampingSpeed * Step), -maxSpeed * Step, maxSpeed * Step);
    }
}
