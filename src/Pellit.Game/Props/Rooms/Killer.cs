namespace Halvorne.Pellit.Props;

/// <summary>Removes whatever enters its trigger.</summary>
public sealed class Killer : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEntered(Collider other) => other.Object.Destroy();
}
