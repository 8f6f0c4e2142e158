namespace Halvorne.Pellit.Props;

/// <summary>Flies the large ship: a lift that fades with height, thrust, yaw, and a tilt. Forces are per unit of mass.</summary>
public sealed class Infinity_Joystick_01 : Component
{
    const float Step = GameTime.PhysicsStep, LiftPerWheel = 2f, AxisRate = 5f;

    public RigidBody InfinityModel = null!;

    /// <summary>The lift at height 0.</summary>
    public float EngineForce;

    /// <summary>How much the lift changes in each frame of climbing or sinking.</summary>
    public float MoveUpForce = 2.5f, MoveDownForce = 2.8f;

    /// <summary>The height at which the lift has faded to nothing.</summary>
    public float EffectiveHeight = 100f;

    public float TurnForce = 6f, ForwardForce = 30f;
    public float ForwardTiltForce = 20f, TurnTiltForce = 30f;
    public float turnTiltForcePercent = 1.5f, turnForcePercent = 1.3f;

    // The stick: x turns and y thrusts. The tilt that follows it: x rolls and y pitches.
    Vector2 hMove, hTilt;
    float hTurn;

    SceneObject Ship => InfinityModel.Object;

    protected override void OnFrame()
    {
        SetLift();
        MoveStick();
    }

    protected override void OnPhysicsStep()
    {
        LiftProcess();
        MoveProcess();
        TiltProcess();
    }

    void SetLift()
    {
        EngineForce = MathF.Max(0f, EngineForce + LiftPerWheel * Input.Axis(Axes.Wheel));
        if (Input.IsHeld(Key.LeftShift)) EngineForce += MoveUpForce;
        if (Input.IsHeld(Key.LeftControl)) EngineForce = MathF.Max(0f, EngineForce - MoveDownForce);
    }

    void MoveStick()
    {
        var push = new Vector2(AxisOrCentring(Axes.Horizontal, hMove.X), AxisOrCentring(Axes.Vertical, hMove.Y));
        if (Input.IsHeld(Key.Z)) push.Y = 1f;
        if (Input.IsHeld(Key.S)) push.Y = -1f;
        if (Input.IsHeld(Key.Q)) push.X = TurnByKey(-1f);
        if (Input.IsHeld(Key.D)) push.X = TurnByKey(1f);
        hMove = Vector2.Clamp(hMove + push * Step, -Vector2.One, Vector2.One);
    }

    float AxisOrCentring(string axis, float stick) => Input.Axis(axis) is var tilt and not 0f ? AxisRate * tilt : -MathF.Sign(stick);

    float TurnByKey(float side)
    {
        Yaw(side * (turnForcePercent - MathF.Abs(hMove.Y)));
        return side;
    }

    void LiftProcess() =>
        InfinityModel.Push(Ship.Up * InfinityModel.Mass * EngineForce * (1f - Scalar.Clamp01(Ship.Position.Y / EffectiveHeight)));

    void MoveProcess()
    {
        float turn = TurnForce * Scalar.Blend(hMove.X, hMove.X * (turnTiltForcePercent - MathF.Abs(hMove.Y)), hMove.Y);
        hTurn = Scalar.Blend(hTurn, turn, Step * TurnForce);
        Yaw(hTurn);
        InfinityModel.Push(Ship.Forward * hMove.Y * InfinityModel.Mass * ForwardForce);
    }

    void TiltProcess()
    {
        hTilt = Vector2.Blend(hTilt, hMove * new Vector2(TurnTiltForce, ForwardTiltForce), Step);
        Ship.LocalEulerAngles = new Vector3(hTilt.Y, Ship.LocalEulerAngles.Y, -hTilt.X);
    }

    void Yaw(float strength) => InfinityModel.Twist(Ship.Up * strength * InfinityModel.Mass);
}
