namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Who is told when a control is used: first those that content wired in, then those added at run time.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    [Copied] TListener? wired;
    [NotCopied] TListener? added;

    private protected TListener? All => (TListener?)Delegate.Combine(wired, added);

    /// <summary>
    /// Gives a listener for good. Copies of the control keep it, and a method of a component in the same tree then goes to that
    /// component's copy.
    /// </summary>
    public void Wire(TListener listener) => wired = (TListener)Delegate.Combine(wired, listener);

    /// <summary>Gives a listener until <see cref="RemoveAdded"/>. Copies of the control start without it.</summary>
    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void RemoveAdded() => added = null;
}
