namespace Halvorne.Pellit.Engine.Physics;

/// <summary>How a push is measured. Either kind lasts for one physics step.</summary>
public enum PushMode
{
    Force,

    /// <summary>Moves heavy and light bodies alike.</summary>
    Acceleration,
}
