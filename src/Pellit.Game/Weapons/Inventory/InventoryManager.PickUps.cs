using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Scripts;

// Taking items from the world, and dropping the held weapon into it.
public sealed partial class InventoryManager : ITriggerListener
{
    const float PickUpRayLength = 100;
    const float DropSpeed = 5, DropLockoutSeconds = 1;
    const int DroppedWeaponIdLength = 20;

    /// <summary>An item is in the sights and within reach, which also holds fire.</summary>
    public bool isPickUp;

    /// <summary>The on-screen pick-up button has been pressed; the request waits for an item.</summary>
    public bool pickUpUiButton;

    /// <summary>The item that was taken last, for the match to announce.</summary>
    public string currentPickUpId = "";

    /// <summary>The name and the velocity of the weapon dropped last. A remote copy is told them before it drops.</summary>
    public string DropIdMultiplayer = "";
    public Vector3 DropDirection;

    bool canDropWeapon = true;

    public void OnTriggerEntered(Collider other)
    {
        if (inMultiplayerLobby || IsRemoteCopy) return;
        if (other.Get<PickupItem>() is { Enabled: true, IsTakenByTouch: true } item) Take(item);
    }

    /// <summary>Throws the held weapon forward, where anyone can take it after a moment.</summary>
    /// <param name="getNewWeapon">Draws something else, instead of leaving the hands empty.</param>
    public void DropWeapon(bool getNewWeapon)
    {
        if (WeaponInHands is not { } weapon || CurrentEntry is not { } entry || entry.weapon != weapon.Object) return;
        if (!IsRemoteCopy && !MayDrop(weapon, getNewWeapon)) return;

        Play(weapon.DropWeaponAudio);
        LetGo(weapon);
        var item = MakePickUp(weapon);
        Throw(weapon.Object);

        ReserveAmmo.AddRange(entry.WeaponAmmoKits);
        ActiveSlot.weaponSlotInGame.Remove(entry);
        ChooseAfterDrop(getNewWeapon);

        Sender?.DropWeapon(getNewWeapon);
        canDropWeapon = false;
        StartRoutine(DropTimeOut(), nameof(DropTimeOut));
        item.OfferAfter(DropLockoutSeconds);
    }

    void CheckPickUp()
    {
        if (Controller.IsTopDown) isPickUp = false;
        if (Controller.IsTopDown || IsPaused) return;

        var looksDownSights = Controller.IsFirstPerson && WeaponInHands is { isAimEnabled: true };
        if (looksDownSights || IsHandlingWeapon || !IsLookingAtItem(out var item, out var distance))
        {
            isPickUp = false;
            return;
        }

        if (!item.IsRunning || !item.IsTakenByLook) return;

        isPickUp = distance <= item.distance;
        if (!isPickUp || !(Controller.WasPressed(PlayerAction.PickUp) || pickUpUiButton)) return;

        Take(item);
        pickUpUiButton = false;
    }

    bool IsLookingAtItem([NotNullWhen(true)] out PickupItem? item, out float distance)
    {
        var eye = Controller.thisCamera;
        var isHit = Physics.CastRay(eye.Position, eye.Forward, out var hit, PickUpRayLength, Layers.Solid);
        (item, distance) = isHit ? (hit.Collider.Get<PickupItem>(), hit.Distance) : (null, 0);
        return item is not null;
    }

    void Take(PickupItem item)
    {
        if (!item.PickUpObject(Object)) return;

        currentPickUpId = item.pickUpId;
        Sender?.PickUp();
    }

    bool MayDrop(WeaponController weapon, bool getNewWeapon) =>
        canDropWeapon
        && hasWeaponTaken
        && !IsPaused
        && !Controller.AdjustmentScene
        && !(getNewWeapon && (weapon.isAimEnabled || weapon.isReloadEnabled))
        && weapon.ActiveAttack.AttackType != WeaponsHelper.TypeOfAttack.Grenade
        && World.Find<RoomManager>() is not { GameStarted: false };

    void LetGo(WeaponController weapon)
    {
        weapon.EndRunningAttack();
        weapon.isAimEnabled = weapon.uiButtonAttack = false;
        weapon.Enabled = false;
        Helper.ChangeLayersRecursively(weapon.Object, Layers.Default);
        (WeaponController, currentWeapon) = (null, null);
    }

    /// <summary>A weapon that has lain in the world before keeps its item, under the name that every client knows.</summary>
    PickupItem MakePickUp(WeaponController weapon)
    {
        if (weapon.Get<PickupItem>() is { } known) return known;
        if (!IsRemoteCopy) DropIdMultiplayer = Helper.GenerateRandomString(DroppedWeaponIdLength);

        return weapon.Object.Add(new PickupItem
        {
            Enabled = false,
            type = PickupItem.TypeOfPickUp.Weapon,
            inventorySlot = currentSlot + 1,
            pickUpId = DropIdMultiplayer,
            blipTexture = weapon.blipImage,
        });
    }

    void Throw(SceneObject weapon)
    {
        var pointer = Controller.IsFirstPerson ? Controller.thisCamera : Controller.DirectionObject;
        if (!IsRemoteCopy) DropDirection = pointer.Forward * DropSpeed;

        weapon.Parent = null;
        PickupItem.Loosen(weapon);
        if (weapon.Get<RigidBody>() is { } body) body.Velocity = DropDirection;
    }

    void ChooseAfterDrop(bool getNewWeapon)
    {
        if (getNewWeapon && !ChooseInSlot(ActiveSlot.currentWeaponInSlot, plus: true)) FindWeapon(plus: true, sendToNetwork: false);
        else if (getNewWeapon && !HoldsFists) Switch(currentSlot, isGrenade: false, sendToNetwork: false);
        else HandsOnly(sendToNetwork: false);

        if (CurrentEntry is null) ActiveSlot.currentWeaponInSlot = 0;
    }

    Routine DropTimeOut()
    {
        yield return Wait.Seconds(DropLockoutSeconds);
        canDropWeapon = true;
    }
}
