/*
 * Turns what a character does on this client into room events for the other clients. The
 * controller and its inventory hold the state, and most methods read it at the moment of the call,
 * so they must be called after that state has changed. Send puts the view's id in front of the
 * items, which tells receivers whose character is meant. Events with Caching.Room also reach
 * players who join later, while Caching.None suits passing moments. Weapon choices travel as a
 * player property instead.
 */
using Halvorne.Pellit.Rooms;
using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Tells the other players of a match what a character does.</summary>
public sealed partial class CharacterSync : NetworkComponent
{
    /// <summary>
    /// The weapons are comma-separated indices, of which GetSelectedWeapons keeps the whole numbers
    /// from 0 up: "2,,x,-1,5" gives 2 and 5.
    /// </summary>
    const string ScoreProperty = "cms", WeaponsProperty = "wi";

    /// <summary>Everyone who has hurt the character in this life.</summary>
    public List<string> KillersNames = [];

    /// <summary>
    /// Set in OnCreated; until then Inventory and Camera fail too, since both go through it.
    /// </summary>
    Controller controller = null!;

    InventoryManager Inventory => controller.WeaponManager;

    SceneObject Camera => controller.thisCamera;

    public void ChangeWeapon(bool hasWeapon)
    {
        var slot = Inventory.currentSlot;
        Send(NetworkEventCodes.ChangeWeapon, Caching.Room, slot, Inventory.slots[slot].currentWeaponInSlot, hasWeapon);
    }

    public void DropWeapon(bool getNewWeapon) =>
        Send(NetworkEventCodes.DropWeapon, Caching.Room, Inventory.DropIdMultiplayer, Inventory.DropDirection, getNewWeapon);

    public void PickUp()
    {
        if (World.Find<PickUpManager>() is { } manager) manager.PickUp(View.Id, Inventory.currentPickUpId);
        else Log.Error("You must add the [PickUp Manger] script to the scene.");
    }

    public void MeleeAttack(bool on, int animationIndex) => Send(NetworkEventCodes.MeleeAttack, Caching.Room, on, animationIndex);

    public void MeleeAttack(bool on, int animationIndex, int crouchAnimationIndex) =>
        Send(NetworkEventCodes.MeleeAttack, Caching.Room, on, animationIndex, crouchAnimationIndex);

    /// <summary>
    /// Sends the resulting health, not the amount healed.
    /// </summary>
    public void UseHealthKit() => Send(NetworkEventCodes.ChangeHealth, Caching.Room, controller.PlayerHealth);

    public void Aim() => Send(NetworkEventCodes.Aim, Caching.None);

    public void ThrowGrenade(bool fullBody) => Send(NetworkEventCodes.Grenade, Caching.None, Camera.Position, Camera.Rotation, fullBody);

    public void ChangeTDMode() => Send(NetworkEventCodes.ChangeTDMode, Caching.None);

    public void CreateHitMark(int id) => Send(NetworkEventCodes.CreateHitMark, Caching.None, id);

    /// <summary>
    /// Shares its code with the overload above, so only the kind of the second item tells an id
    /// from a position.
    /// </summary>
    public void CreateHitMark(Vector3 startPosition) => Send(NetworkEventCodes.CreateHitMark, Caching.None, startPosition);

    public void UpdateKillAssists(string name)
    {
        // A name is sent once per list, however often that player hits.
        if (KillersNames.Contains(name)) return;

        KillersNames.Add(name);
        Send(NetworkEventCodes.UpdateKillAssistants, Caching.Room, name);
    }

    /// <summary>Adds a kill's score to the local player's; <paramref name="type"/> is one of <see cref="KillKinds"/>.</summary>
    public void AddScore(int score, string type) => Room.OwnPlayer.Properties.Add(ScoreProperty, score);

    public void AddScoreToAssistants()
    {
        if (World.Find<RoomManager>() is not { useTeams: true }) return;

        // With A, B and C listed and C the killer, A and B remain. The character's own name is
        // dropped too, as it can't assist in its own death.
        var assistants = KillersNames.Where(name => name != controller.KillerName && name != controller.CharacterName);
        Send(NetworkEventCodes.SetKillAssistants, Caching.None, [.. assistants]);
    }

    /// <summary>The weapons that the character's owner chose, by index.</summary>
    public List<int> GetSelectedWeapons() =>
    [
        .. (View.Owner?.Properties[WeaponsProperty].Text ?? "").Split(',')
            .Select(item => int.TryParse(item, out var index) ? index : -1)
            .Where(index => index >= 0),
    ];

    /// <summary>Announces the character's death.</summary>
    public void Destroy()
    {
        controller.CameraController.Enabled = false;
        Send(NetworkEventCodes.PlayerDeath, Caching.Room);
        View.Enabled = Enabled = false;
    }

    protected override void OnCreated()
    {
        controller = Object.Require<Controller>();
        controller.CharacterSync = this;
        // True for the copies of other players' characters, false for the one this client owns.
        controller.isMultiplayerCharacter = !View.IsOwn;
    }

    /// <summary>
    /// Receivers get the items by position, so their order is part of each event.
    /// </summary>
    void Send(NetworkEventCodes code, Caching caching, params ReadOnlySpan<RoomValue> items) =>
        Room.Raise((byte)code, [View.Id, .. items], caching);
}
