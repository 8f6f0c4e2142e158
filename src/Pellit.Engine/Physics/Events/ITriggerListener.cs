namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Hears of overlaps between a collider on its object and another, when one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Comes in every physics step of an overlap, the first included.</summary>
    void WhileInTrigger(Collider other) { }

    /// <summary>The other collider may have been disabled or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
