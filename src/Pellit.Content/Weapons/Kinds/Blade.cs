using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A weapon that is swung. It is modelled lying along +z, edge down.</summary>
/// <param name="slot">The inventory slot that it goes into, from 0.</param>
/// <param name="damage">Of one contact.</param>
/// <param name="interval">Seconds between two swings.</param>
/// <param name="sound">Of a swing.</param>
/// <param name="blows">The swings that it draws from.</param>
public abstract class Blade(int slot, int damage, float interval, SoundClip sound, params Blow[] blows) : Weapon(slot)
{
    const float SwingShare = 0.85f, FullBodySpeed = 1.7f, Reach = 1.1f;

    /// <summary>The fist closes round the haft, with the point on the thumb's side.</summary>
    private protected static readonly Bearing Haft = new(0, 0, 0, pitch: 75);

    static readonly Bearing InView = new(0.2, 0.47, 0.48, pitch: 14, yaw: -14, roll: -3);

    FreeHandling Handling => field ??= new FreeHandling(Name, InView, grip: 0.8f);

    private protected override WeaponAnimation Carrying() => Handling.Carrying();

    private protected override WeaponInfo PoseRecord(CharacterHelper.CameraType view) =>
        Handling.Record(Model.InRightHand, isAnimated: view == CharacterHelper.CameraType.ThirdPerson);

    private protected override void Arm(WeaponController weapon)
    {
        var seconds = SwingShare * interval;
        var attack = new Attack
        {
            AttackType = TypeOfAttack.Melee,
            weapon_damage = damage,
            RateOfAttack = interval,
            ammoName = Name,

            // No attack starts with an empty magazine, and a swing takes nothing from it.
            maxAmmo = 1,
            inventoryAmmo = 0,
            AttackAudio = sound,
            AttackCollider = HitVolume(weapon.Object, Tags.MeleeCollider, (0, -0.1, Reach / 2 - 0.1), (0.5, 0.6, Reach)),
            WeaponAttacks = Swings("arm", blow => Handling.WithArms(blow, seconds)),
            WeaponAttacksFullBody = Swings("standing", blow => Handling.WithBody(blow, seconds * FullBodySpeed, Poses.Ready)),
            WeaponAttacksFullBodyCrouch = Swings("crouched", blow => Handling.WithBody(blow, seconds * FullBodySpeed, Poses.Crouching)),
        };
        Reticle.Point.ApplyTo(attack);
        weapon.Object.Add(new SingleBlow { Volumes = [attack.AttackCollider] });
        (weapon.Attacks, weapon.numberOfUsedHands, weapon.aimForAttack) = ([attack], 1, false);
    }

    List<AnimationClip?> Swings(string manner, Func<Blow, Movement> swing) =>
        [.. blows.Select(blow => swing(blow).Whooshing().ToClip($"{Name} {manner} {blow.Name}"))];
}
