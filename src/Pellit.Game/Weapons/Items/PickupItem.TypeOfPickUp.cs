namespace Halvorne.Pellit.Scripts;

public sealed partial class PickupItem
{
    /// <summary>What an item gives.</summary>
    public enum TypeOfPickUp { Health, Ammo, Weapon }
}
