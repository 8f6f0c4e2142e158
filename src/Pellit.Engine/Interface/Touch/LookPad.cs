namespace Halvorne.Pellit.Engine.Interface;

/// <summary>
/// An on-screen area that a finger drags across to look around: its travel reads as the mouse's motion. A tap on it clicks what
/// is seen there.
/// </summary>
public sealed class LookPad : Element, IPressTarget
{
    readonly List<int> fingers = [];

    public LookPad() => PassesTapsToScene = true;

    public void OnPressed(Pointer press) => fingers.Add(press.Id);

    // The frame in which a finger lifts carries its last stretch of travel.
    public void OnReleased(Pointer press)
    {
        if (fingers.Remove(press.Id) && Input.Finger(press.Id) is { } lifted) Input.SendLookDrag(lifted.Delta);
    }

    protected internal override void OnFrame()
    {
        foreach (var id in fingers)
        {
            if (Input.Finger(id) is { IsOver: false } finger) Input.SendLookDrag(finger.Delta);
        }
    }

    protected internal override void OnDisabled() => fingers.Clear();
}
