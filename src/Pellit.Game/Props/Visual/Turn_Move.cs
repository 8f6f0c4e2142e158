namespace mirrowen.tarvessa;

/// <summary>Turns and moves its object at a steady rate, in degrees and units a second.</summary>
public sealed class Turn_Move : Component
{
    public float TurnX, TurnY, TurnZ;
    public float MoveX, MoveY, MoveZ;

    /// <summary>Uses the world's axes instead of the object's own.</summary>
    public new bool World;

    protected override void OnFrame()
    {
        var turn = Quaternion.FromAngles(new Vector3(TurnX, TurnY, TurnZ) * Time.FrameTime);
        Object.Rotation = World ? turn * Object.Rotation : Object.Rotation * turn;

        var move = new Vector3(MoveX, MoveY, MoveZ) * Time.FrameTime;
        if (move != Vector3.Zero) Object.Position += World ? move : Object.DirectionToWorld(move);
    }
}
