using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Takes a pick-up off every client's map when one player has taken it, and clears the minimap of those who are gone.</summary>
public sealed class PickUpManager : NetworkComponent
{
    const float MinimapResetDelay = 1;

    /// <summary>Tells the others, and all who join later, that a character has taken an item.</summary>
    public void PickUp(int viewId, string pickUpId) => Room.Raise((byte)NetworkEventCodes.PickUp, [viewId, pickUpId], Caching.Global);

    /// <summary>Makes every client, this one too, drop the icons of dead characters.</summary>
    public void ResetMinimap() => Room.Raise((byte)NetworkEventCodes.ResetMinimap, null, Caching.None, Receivers.All);

    public Routine ResetMinimapTimeout()
    {
        yield return Wait.Seconds(MinimapResetDelay);
        DropStaleIcons();
    }

    public override void OnEvent(RoomEvent raised)
    {
        switch ((NetworkEventCodes)raised.Code, raised.Content)
        {
            case (NetworkEventCodes.PickUp, [{ Kind: ValueKind.Int } picker, { Kind: ValueKind.Text } item]):
                HandOver(item.Text, Network.FindView(picker.Int)?.Object);
                break;
            case (NetworkEventCodes.ResetMinimap, null):
                DropStaleIcons();
                break;
        }
    }

    void HandOver(string pickUpId, SceneObject? picker)
    {
        foreach (var item in World.FindAll<PickupItem>().Where(item => item.pickUpId == pickUpId))
        {
            if (picker.Exists()) item.PickUpObject(picker);
            else StartRoutine(RemoveUnlessCarried(item));
        }
    }

    // A joiner hears the whole history at once, in which a weapon may go from a character that is gone to one that is not.
    static Routine RemoveUnlessCarried(PickupItem item)
    {
        yield return Wait.Frame;
        if (item.target is null) item.Object.Destroy();
    }

    void DropStaleIcons() => Get<RoomManager>()?.currentUIManager?.ResetMinimap();
}
