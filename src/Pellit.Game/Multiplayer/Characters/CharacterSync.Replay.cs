/*
 * Turns a received room event into calls on the character whose view id it carries. OnEvent sheds
 * the id and passes the remaining items to three switches in turn: HearOfHit on the owner's client
 * as well as on copies, then ReplayAction on a copy, then ReplayWeaponAction on a copy that holds
 * a weapon. Each switch matches the code together with the number or kinds of the items, and an
 * event that fits no case has no effect there.
 */
using static Halvorne.Pellit.Rooms.ValueKind;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using Code = Halvorne.Pellit.Scripts.NetworkHelper.NetworkEventCodes;
using Kind = Halvorne.Pellit.Rooms.ValueKind;

namespace Halvorne.Pellit.Scripts;

// Acts on the events about this character. They come from other clients, so one that is not of the expected shape is ignored.
public sealed partial class CharacterSync
{
    public override void OnEvent(RoomEvent raised)
    {
        // Send puts the view id first, so [7, 2, 0, true] reaches view 7 with the items [2, 0,
        // true].
        if (raised.Content is not [{ Kind: Int } view, .. var items] || view.Int != View.Id) return;
        // A NaN would pass the kind checks below and get into health or a pose, so one such item
        // discards the whole event.
        if (!Array.TrueForAll(items, item => item.IsFinite)) return;

        var code = (Code)raised.Code;
        HearOfHit(code, items);
        if (!IsCopy) return;

        ReplayAction(code, items);
        if (Inventory.hasAnyWeapon && controller.HeldWeapon is { } weapon) ReplayWeaponAction(weapon, code, items);
    }

    void HearOfHit(Code code, RoomValue[] items)
    {
        switch (code, items)
        {
            case (Code.ChangeHealth, [{ Kind: Float } health]):
                AcceptHealth(health.Float);
                break;
            // The killer is named before the health is accepted, and only at zero or less: 35 with
            // a name just changes the health.
            case (Code.ChangeHealth, [{ Kind: Float } health, { Kind: Text or Empty } killer]):
                if (health.Float <= 0) NameKiller(killer.Text);
                AcceptHealth(health.Float);
                break;
            case (Code.UpdateKillAssistants, [{ Kind: Text } name]):
                AddAttacker(name.Text);
                break;
            // Looks for this client's own player among the names, whoever's character the event is
            // about. Lobby.SetScore stored the points shown.
            case (Code.SetKillAssistants, _) when items.Contains(Room.OwnPlayer.Nickname):
                RoomManager?.ShowScorePopup(Preferences.GetInt(PreferenceKeys.KillAssist), "Kill Assistant");
                break;
            // Only the victim's own client draws the mark. If the attacker's view is gone, no case
            // matches and none is drawn.
            case (Code.CreateHitMark, [{ Kind: Int } id]) when !IsCopy && Network.FindView(id.Int)?.Object is { } attacker:
                CharacterHelper.CreateHitMarker(controller, attacker, CharacterHelper.FarBeyond(attacker.Position, controller));
                break;
            case (Code.CreateHitMark, [{ Kind: Kind.Vector } source]) when !IsCopy:
                CharacterHelper.CreateHitMarker(controller, null, CharacterHelper.FarBeyond(source.Vector, controller));
                break;
        }
    }

    void ReplayAction(Code code, RoomValue[] items)
    {
        switch (code, items)
        {
            case (Code.ChangeWeapon, [{ Kind: Int } slot, { Kind: Int } entry, { Kind: Bool } hasWeapon]):
                Inventory.ReplaySelection(slot.Int, entry.Int, hasWeapon.Bool);
                break;
            // The owner's id and velocity must be in the inventory before DropWeapon runs, or it
            // would start with the previous ones.
            case (Code.DropWeapon, [{ Kind: Text } id, { Kind: Kind.Vector } velocity, { Kind: Bool } getNewWeapon]):
                (Inventory.DropIdMultiplayer, Inventory.DropDirection) = (id.Text, velocity.Vector);
                Inventory.DropWeapon(getNewWeapon.Bool);
                break;
            // Two items make a punch. A weapon's swing has the same code but three, and is left to
            // ReplayWeaponAction.
            case (Code.MeleeAttack, [{ Kind: Bool } on, { Kind: Int } clip]):
                ReplayPunch(on.Bool, clip.Int);
                break;
            case (Code.ChangeCameraType, [{ Kind: Int } view]) when Enum.IsDefined(view.As<CharacterHelper.CameraType>()):
                CharacterHelper.SwitchCamera(controller.TypeOfCamera, view.As<CharacterHelper.CameraType>(), controller);
                PlaceHeldWeapon();
                break;
            // SendCharacterEvent adds one empty value, so an event without data still has one item
            // to match.
            case (Code.ChangeTDMode, [_]):
                CharacterHelper.ChangeTDMode(controller);
                CharacterHelper.ResetCameraParameters(controller.TypeOfCamera, controller.TypeOfCamera, controller);
                PlaceHeldWeapon();
                break;
            // The event carries no stance, only a flip, so the copy stays right only if it starts
            // from the stance the owner believes it has.
            case (Code.Crouch, _):
                controller.isCrouch = !controller.isCrouch;
                if (controller.IsThirdPerson && Inventory.hasAnyWeapon) controller.HeldWeapon?.CrouchHands();
                break;
            // The owner's Rearm resets isCrouchTold to false. The copy must stand too, or the next
            // flip would leave it inverted.
            case (Code.Rearm, [_]):
                controller.isCrouch = false;
                Inventory.Enabled = false;
                Inventory.EmptySlots();
                Inventory.Enabled = true;
                break;
            case (Code.UpdatePlayerList, [_]): RebuildLists(); break;
            case (Code.PlayerDeath, [_]): ReplayDeath(); break;
        }
    }

    /// <summary>
    /// Starting an attack requires the matching attack type, but stopping one does not, so a flame
    /// or swing can still be ended after the active attack has changed.
    /// </summary>
    void ReplayWeaponAction(WeaponController weapon, Code code, RoomValue[] items)
    {
        switch (code, weapon.ActiveAttack.AttackType, items)
        {
            // TryAim is a guard with an effect: it moves the camera before the attack runs, and a
            // wrong kind of value prevents both.
            case (Code.Bullets, TypeOfAttack.Bullets or TypeOfAttack.Minigun, [var from, var along]) when TryAim(from, along):
                weapon.BulletAttack();
                break;
            // The hit point and the raycast value that the owner sends first are skipped. The copy
            // works from the camera pose.
            case (Code.Rocket, TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher, [_, _, var from, var along]) when TryAim(from, along):
                weapon.RocketAttack();
                break;
            case (Code.Grenade, TypeOfAttack.Grenade, [var from, var along, { Kind: Bool } fullBody]) when TryAim(from, along):
                weapon.ThrowGrenade(fullBody.Bool);
                break;
            case (Code.MeleeAttack, TypeOfAttack.Melee, [{ Bool: true }, { Kind: Int } clip, { Kind: Int } crouchClip]):
                (weapon.animationIndex, weapon.crouchAnimationIndex) = (clip.Int, crouchClip.Int);
                weapon.MeleeAttack();
                break;
            case (Code.MeleeAttack, _, [{ Kind: Bool, Bool: false }, _, _]): weapon.MeleeAttackOff(); break;
            case (Code.Fire, TypeOfAttack.Flame, [{ Bool: true }]): weapon.ShowFlame(); break;
            case (Code.Fire, _, [{ Kind: Bool, Bool: false }]): weapon.FireAttackOff(); break;
            case (Code.Reload, _, [_]): weapon.Reload(); break;
            case (Code.Aim, _, [_]): weapon.StartRoutine(weapon.ReplayAim()); break;
            case (Code.ChangeAttack, _, [_]): weapon.ChangeAttack(); break;
        }
    }

    /// <summary>Puts the copy's camera where the owner's was at the moment of an attack.</summary>
    bool TryAim(RoomValue position, RoomValue rotation)
    {
        if ((position.Kind, rotation.Kind) is not (Kind.Vector, Rotation)) return false;

        // A received rotation may not have unit length, so it is normalised. The pose lasts until
        // OnFrame next applies the streamed one.
        Camera.SetPose(position.Vector, rotation.Rotation.Unit);
        return true;
    }

    void ReplayPunch(bool on, int clip)
    {
        if (!on)
        {
            Inventory.DisablePunchAttack();
            return;
        }

        Inventory.animationIndex = clip;
        Inventory.Punch();
    }

    void PlaceHeldWeapon()
    {
        if (controller.HeldWeapon is { } weapon) SetWeaponPositions(weapon, placeAll: true, controller.DirectionObject);
    }
}
