namespace Halvorne.Pellit.Scripts;

public sealed partial class PickupItem
{
    /// <summary>How an item is taken: by walking into it, by looking at it and pressing, or either way.</summary>
    public enum PickUpMethod { Collider, Raycast, Both }
}
