namespace Halvorne.Pellit.Rooms;

public sealed partial class JoinedRoom
{
    // A stream that has not changed for this many seconds has come to rest.
    const double RestDelay = 0.12;

    readonly Dictionary<int, OwnView> ownViews = [];

    // The other players' views, each with the sequence number of the newest state delivered.
    readonly Dictionary<int, int> otherViews = [];
    int nextViewId;

    /// <summary>Has the others instantiate a template, and returns the identifier of the new view, which this client owns.</summary>
    public int Spawn(string template, Vector3 position, Quaternion rotation)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(template.Length, Limits.NameLength);
        var viewId = nextViewId++;
        if (!IsActive) return viewId;

        ownViews.Add(viewId, new());
        client.Post(new Request.Instantiate(new(viewId, template, position, rotation)));
        return viewId;
    }

    /// <summary>Has the others destroy one of this client's views.</summary>
    public void Despawn(int viewId)
    {
        if (ownViews.Remove(viewId) && IsActive) client.Post(new Request.Destroy(viewId));
    }

    /// <summary>Sends the state of an own view, if it has changed. A state may be lost on the way, but never the last.</summary>
    /// <remarks>A state must fit one datagram, about a kilobyte.</remarks>
    public void Stream(int viewId, ReadOnlySpan<RoomValue> values)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(values.Length, Limits.Items);
        if (!IsActive || !ownViews.TryGetValue(viewId, out var view) || values.SequenceEqual(view.Values)) return;

        (view.Values, view.RestsAt) = (values.ToArray(), client.LocalTime + RestDelay);
        Post(viewId, view, isAtRest: false);
    }

    internal void SendStreamsAtRest()
    {
        foreach (var (viewId, view) in ownViews)
        {
            if (client.LocalTime < view.RestsAt) continue;

            view.RestsAt = double.PositiveInfinity;
            Post(viewId, view, isAtRest: true);
        }
    }

    internal void RemoveAllViews()
    {
        int[] viewIds = [.. ownViews.Keys, .. otherViews.Keys];
        ownViews.Clear();
        otherViews.Clear();
        foreach (var viewId in viewIds) client.Report(listener => listener.OnDespawned(viewId));
    }

    void Post(int viewId, OwnView view, bool isAtRest) =>
        client.Post(new Request.Stream(new(viewId, ++view.Sequence, isAtRest, view.Values)), reliably: isAtRest);

    void AddView(Spawn spawn)
    {
        if (FindPlayer(ViewIds.OwnerOf(spawn.ViewId)) is { IsOwn: false } owner && otherViews.TryAdd(spawn.ViewId, 0))
            client.Report(listener => listener.OnSpawned(spawn, owner));
    }

    void RemoveView(int viewId)
    {
        if (otherViews.Remove(viewId)) client.Report(listener => listener.OnDespawned(viewId));
    }

    void Deliver(StreamState state)
    {
        if (!otherViews.TryGetValue(state.ViewId, out var newest) || state.Sequence <= newest) return;

        otherViews[state.ViewId] = state.Sequence;
        client.Report(state, static (listener, state) => listener.OnStreamed(state.ViewId, state.Values));
    }

    sealed class OwnView
    {
        public RoomValue[] Values = [];
        public int Sequence;
        public double RestsAt = double.PositiveInfinity;
    }
}
