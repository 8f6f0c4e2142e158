namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A listener made of whichever reports its owner cares for.</summary>
sealed class Reactions : IRoomListener
{
    public Action? Connected { get; init; }

    public Action<string>? Disconnected { get; init; }

    public Action? RoomEntered { get; init; }

    public Action<Refusal>? Refused { get; init; }

    public Action<RoomEvent>? Event { get; init; }

    void IRoomListener.OnConnected() => Connected?.Invoke();

    void IRoomListener.OnDisconnected(string reason) => Disconnected?.Invoke(reason);

    void IRoomListener.OnRoomEntered() => RoomEntered?.Invoke();

    void IRoomListener.OnJoinRefused(Refusal reason) => Refused?.Invoke(reason);

    void IRoomListener.OnCreationRefused(Refusal reason) => Refused?.Invoke(reason);

    void IRoomListener.OnEvent(RoomEvent raised) => Event?.Invoke(raised);
}
