namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Tells its listeners that something happened.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Invoke() => All?.Invoke();
}
