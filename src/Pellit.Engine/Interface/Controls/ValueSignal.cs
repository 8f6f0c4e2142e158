namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Tells its listeners of a new value.</summary>
public sealed class ValueSignal<T> : Listeners<Action<T>>
{
    public void Invoke(T value) => All?.Invoke(value);
}
