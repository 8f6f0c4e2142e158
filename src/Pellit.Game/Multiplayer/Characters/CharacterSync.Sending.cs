using Code = Halvorne.Pellit.Scripts.NetworkHelper.NetworkEventCodes;

namespace Halvorne.Pellit.Scripts;

// Tells the other players what the character does. What leaves a lasting state is kept in the room for those who join later.
public sealed partial class CharacterSync
{
    /// <summary>The others have been told that the flame is burning, and not yet that it is out.</summary>
    bool isBurning;

    /// <summary>The stance that the copies hold. They are told of changes only while a weapon is held, as toggles.</summary>
    bool isCrouchTold;

    public void ChangeWeapon(bool hasWeapon) =>
        Send(Code.ChangeWeapon, Caching.Room, Inventory.currentSlot, Inventory.ActiveSlot.currentWeaponInSlot, hasWeapon);

    public void DropWeapon(bool getNewWeapon) =>
        Send(Code.DropWeapon, Caching.Room, Inventory.DropIdMultiplayer, Inventory.DropDirection, getNewWeapon);

    public void PickUp()
    {
        if (World.Find<PickUpManager>() is { } manager) manager.PickUp(View.Id, Inventory.currentPickUpId);
        else Log.Error("You must add the [PickUp Manger] script to the scene.");
    }

    /// <summary>A punch.</summary>
    public void MeleeAttack(bool on, int animationIndex) => Send(Code.MeleeAttack, Caching.Room, on, animationIndex);

    /// <summary>The swing of a weapon.</summary>
    public void MeleeAttack(bool on, int animationIndex, int crouchAnimationIndex) =>
        Send(Code.MeleeAttack, Caching.Room, on, animationIndex, crouchAnimationIndex);

    public void Aim() => SendCharacterEvent(Code.Aim);

    public void ThrowGrenade(bool fullBody) => Send(Code.Grenade, Caching.None, Camera.Position, Camera.Rotation, fullBody);

    public void ChangeTDMode() => SendCharacterEvent(Code.ChangeTDMode);

    /// <summary>Shows this character's player where a shot came from, by the view of the attacker.</summary>
    public void CreateHitMark(int id) => Send(Code.CreateHitMark, Caching.None, id);

    /// <summary>Shows this character's player where a blast came from.</summary>
    public void CreateHitMark(Vector3 startPosition) => Send(Code.CreateHitMark, Caching.None, startPosition);

    /// <summary>Has every client list the players anew, now that this one has a character.</summary>
    public void UpdatePlayersList()
    {
        RebuildLists();
        SendCharacterEvent(Code.UpdatePlayerList);
    }

    /// <summary>Empties the inventory before a round, and has the copies start over too, so that all number its entries alike.</summary>
    public void Rearm()
    {
        Inventory.EmptySlots();
        (controller.multiplayerCrouch, isCrouchTold) = (false, false);
        SendCharacterEvent(Code.Rearm, Caching.Room);
    }

    void RebuildLists()
    {
        RoomManager?.RebuildIcons(Room.Players);
        RoomManager?.RebuildScoreboard();
    }

    void SendPendingActions()
    {
        if (Take(ref controller.changeCameraType)) Send(Code.ChangeCameraType, Caching.Room, controller.TypeOfCamera);
        if (controller.HeldWeapon is not { } weapon) return;

        if (Take(ref weapon.MultiplayerChangeAttack)) SendCharacterEvent(Code.ChangeAttack, Caching.Room);
        if (Take(ref controller.multiplayerCrouch)) TellStance();
        if (Take(ref weapon.MultiplayerReload)) SendCharacterEvent(Code.Reload);
        if (Take(ref weapon.MultiplayerBulletAttack)) Send(Code.Bullets, Caching.None, Camera.Position, Camera.Rotation);

        var burns = Take(ref weapon.MultiplayerFire);
        if (burns || isBurning) Send(Code.Fire, Caching.None, burns);
        isBurning = burns;

        if (Take(ref weapon.MultiplayerRocket))
            Send(Code.Rocket, Caching.None, weapon.Hit.Point, weapon.MultiplayerRocketRaycast, Camera.Position, Camera.Rotation);
    }

    // Changes made with bare fists wait for a weapon, and an even number of them leaves nothing to tell.
    void TellStance()
    {
        if (controller.isCrouch == isCrouchTold) return;

        SendCharacterEvent(Code.Crouch, Caching.Room);
        isCrouchTold = controller.isCrouch;
    }

    /// <summary>Reads a one-shot flag and lowers it.</summary>
    static bool Take(ref bool flag)
    {
        var wasRaised = flag;
        flag = false;
        return wasRaised;
    }

    /// <summary>Sends an event that carries no value.</summary>
    void SendCharacterEvent(Code code, Caching caching = Caching.None) => Send(code, caching, RoomValue.Empty);

    void Send(Code code, Caching caching, params ReadOnlySpan<RoomValue> items) => Room.Raise((byte)code, [View.Id, .. items], caching);
}
