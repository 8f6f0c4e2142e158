/*
 * Turns each press callback on the element into an action and runs the listeners entered for it,
 * in list order.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Calls listeners when its object is pressed, released or clicked.</summary>
public sealed class PointerTrigger : Element, IPressTarget
{
    public List<Entry> Entries { get; } = [];

    public void Add(PointerAction action, Action? listener) => Entries.Add(new Entry { Action = action, Listener = listener });

    void IPressTarget.OnPressed(Pointer press) => Raise(PointerAction.Down);

    void IPressTarget.OnReleased(Pointer press) => Raise(PointerAction.Up);

    void IPressTarget.OnClicked(Pointer press) => Raise(PointerAction.Click);

    void Raise(PointerAction action)
    {
        // Counting by index lets a listener change the list while the loop runs, where foreach
        // would throw. An entry added then is reached in the same pass.
        for (var i = 0; i < Entries.Count; i++)
            if (Entries[i].Action == action) Entries[i].Listener?.Invoke();
    }

    /// <summary>A listener and what it listens for.</summary>
    public sealed class Entry
    {
        public PointerAction Action;
        public Action? Listener;
    }
}
