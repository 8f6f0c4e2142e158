namespace Halvorne.Pellit.Props;

/// <summary>A double door whose wings slide apart: the left one to the right, up or back, and the right one the opposite way.</summary>
public sealed class DoorDoubleSlide : DoubleDoor
{
    public float speed = 2f, openDistance = 2f;

    Vector3 initialDoorL, initialDoorR, doorDirection;

    /// <summary>From 0, closed, to 1, open.</summary>
    float point;

    protected override void BeforeFirstFrame() =>
        (initialDoorL, initialDoorR) = (doorL?.LocalPosition ?? default, doorR?.LocalPosition ?? default);

    protected override void OnFrame()
    {
        doorDirection = directionType switch
        {
            Direction.X => Vector3.Right,
            Direction.Y => Vector3.Up,
            Direction.Z => Vector3.Back,
            _ => doorDirection,
        };

        point = Scalar.Blend(point, opening ? 1f : 0f, Time.FrameTime * speed);
        doorL.OrNull()?.LocalPosition = initialDoorL + doorDirection * point * openDistance;
        doorR.OrNull()?.LocalPosition = initialDoorR - doorDirection * point * openDistance;
    }
}
