/*
 * Walks and then looks in each frame, from the input axes. The object itself takes the yaw, which
 * also steers the walk, while the camera takes only the pitch. With canMove off the look stops,
 * but Walk still runs at speed 0, so a walker in the air goes on sinking.
 */
namespace Halvorne.Pellit.Props;

/// <summary>A bare first-person walker, apart from the game's own character and its bindings.</summary>
public sealed class SimplePlayerController : Component
{
    public Camera playerCamera = null!;
    public float walkSpeed = 1.15f, runSpeed = 4f;
    public float lookSpeed = 2f, lookXLimit = 60f;
    public float gravity = 150f;
    public bool canMove = true;

    CapsuleMover capsuleMover = null!;
    float rotationX;

    protected override void BeforeFirstFrame()
    {
        capsuleMover = Object.Require<CapsuleMover>();
        (Input.Cursor.Mode, Input.Cursor.Visible) = (CursorMode.Locked, false);
    }

    protected override void OnFrame()
    {
        Walk();
        if (canMove) Look();
    }

    void Walk()
    {
        float speed = !canMove ? 0f : Input.IsHeld(Key.LeftShift) ? runSpeed : walkSpeed;
        var moveDirection = (Object.Forward * Input.Axis(Axes.Vertical) + Object.Right * Input.Axis(Axes.Horizontal)) * speed;

        // No speed is carried over between frames, so the walker sinks evenly.
        if (!capsuleMover.IsGrounded) moveDirection.Y -= gravity * Time.FrameTime;
        capsuleMover.Move(moveDirection * Time.FrameTime);
    }

    void Look()
    {
        // The pitch is summed up here and limited before use: from 50, a mouse axis of -10 at a
        // lookSpeed of 2 gives 70, cut to 60.
        rotationX = Scalar.Clamp(rotationX - Input.Axis(Axes.MouseY) * lookSpeed, -lookXLimit, lookXLimit);
        playerCamera.Object.LocalEulerAngles = new Vector3(rotationX, 0f, 0f);
        Object.Turn(0f, Input.Axis(Axes.MouseX) * lookSpeed, 0f);
    }
}
