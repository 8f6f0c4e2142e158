namespace Halvorne.Pellit.Engine.Networking;

/// <summary>How much of an animator parameter or layer weight travels.</summary>
public enum SyncMode
{
    Disabled,

    /// <summary>The value at the moment of each state.</summary>
    Discrete,

    /// <summary>The value of every frame, played back frame by frame.</summary>
    Continuous,
}
