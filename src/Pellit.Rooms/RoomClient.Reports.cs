namespace Halvorne.Pellit.Rooms;

public sealed partial class RoomClient
{
    readonly Queue<Notice> inbox = [];

    // Reports of a connection that has ended. They precede all that the next one brings.
    readonly Queue<Action> ownReports = [];

    // Replaced and never changed, since listeners come and go while a report is under way.
    IRoomListener[] listeners = [];

    /// <summary>Asked before each incoming message: while it is true they wait, and sending goes on.</summary>
    public Func<bool> IsHeld { get; init; } = () => false;

    /// <summary>Takes what a listener throws, after which the others get their turn. Without it the fault is the caller's.</summary>
    public Action<Exception>? OnListenerFault { get; init; }

    public void Subscribe(IRoomListener listener)
    {
        if (!listeners.Contains(listener)) listeners = [.. listeners, listener];
    }

    public void Unsubscribe(IRoomListener listener) => listeners = Array.FindAll(listeners, other => other != listener);

    internal void Report(Action<IRoomListener> report) => Report(report, static (listener, report) => report(listener));

    internal void Report<T>(T subject, Action<IRoomListener, T> report)
    {
        var audience = listeners;
        foreach (var listener in audience)
        {
            try
            {
                if (audience == listeners || listeners.Contains(listener)) report(listener, subject);
            }
            catch (Exception fault) when (OnListenerFault is not null)
            {
                OnListenerFault(fault);
            }
        }
    }

    void DispatchInbox()
    {
        while (!IsHeld())
        {
            if (ownReports.TryDequeue(out var report)) report();
            else if (inbox.TryDequeue(out var notice)) Apply(notice);
            else return;
        }
    }
}
