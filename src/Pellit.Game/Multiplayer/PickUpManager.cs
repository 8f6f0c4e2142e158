using Halvorne.Pellit.Rooms;

namespace Halvorne.Pellit.Scripts;

/// <summary>Tells the players of a match which pick-ups have been taken.</summary>
public sealed partial class PickUpManager : NetworkComponent
{
    public void PickUp(int viewId, string pickUpId) =>
        Room.Raise((byte)NetworkHelper.NetworkEventCodes.PickUp, [viewId, pickUpId], Caching.Global);
}
