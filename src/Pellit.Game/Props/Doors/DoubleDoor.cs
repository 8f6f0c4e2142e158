namespace Halvorne.Pellit.Props;

/// <summary>A door of two wings that opens at every entry into its trigger and closes at every exit, whoever is still inside.</summary>
public abstract class DoubleDoor : Component, ITriggerListener
{
    public SceneObject? doorL, doorR;
    public Direction directionType = Direction.Y;
    public bool opening;

    public enum Direction { X, Y, Z }

    void ITriggerListener.OnTriggerEntered(Collider other) => SetOpening(true);

    void ITriggerListener.OnTriggerLeft(Collider other) => SetOpening(false);

    void SetOpening(bool opens)
    {
        opening = opens;
        Get<AudioSource>()?.Play();
    }
}
