namespace Halvorne.Pellit.Props;

/// <summary>Pushes its body backward and twists it while a mouse button is held. It doubles the game's speed for good.</summary>
public sealed class PhysicAddForce : Component
{
    const float TimeScale = 2f;

    /// <summary>An acceleration, whatever the body's mass.</summary>
    public float hoverForce;

    public float torque;
    public WhatButton theButton;

    RigidBody rb = null!;

    /// <summary>With <c>None</c> it pushes all the time.</summary>
    public enum WhatButton { Left, Right, None }

    bool IsPushing => theButton switch
    {
        WhatButton.Left => Input.IsHeld(Key.MouseLeft),
        WhatButton.Right => Input.IsHeld(Key.MouseRight),
        _ => theButton == WhatButton.None,
    };

    protected override void BeforeFirstFrame()
    {
        rb = Object.Require<RigidBody>();
        Time.Scale = TimeScale;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPushing) return;

        rb.Push(-Object.Forward * hoverForce, PushMode.Acceleration);
        rb.Twist(-Object.Forward * torque);
    }
}
