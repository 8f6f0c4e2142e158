namespace Halvorne.Pellit.Props;

/// <summary>A double door whose wings swing about a local axis, the right one the opposite way.</summary>
public sealed class DoorDoubleRotate : DoubleDoor
{
    public float doorOpenAngle = 90f, doorCloseAngle;
    public float openSmooth = 2f;

    protected override void OnFrame()
    {
        float angle = opening ? doorOpenAngle : doorCloseAngle;
        Swing(doorL, angle);
        Swing(doorR, -angle);
    }

    void Swing(SceneObject? wing, float angle)
    {
        if (!wing.Exists() || !Enum.IsDefined(directionType)) return;

        var goal = Quaternion.FromAngles(Vector3.Zero.WithElement((int)directionType, angle));
        wing.LocalRotation = Quaternion.Blend(wing.LocalRotation, goal, Time.FrameTime * openSmooth);
    }
}
