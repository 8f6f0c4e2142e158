namespace Halvorne.Pellit.Engine.Networking;

/// <summary>A component whose values a <see cref="ViewIdentity"/> carries from the owner to the copies.</summary>
public interface IObserved
{
    /// <summary>Called with a writing stream on the owner's client, and with a reading one on the others after a change.</summary>
    void OnStream(ObservedStream stream);
}
