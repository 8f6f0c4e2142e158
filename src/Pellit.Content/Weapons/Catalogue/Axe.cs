/*
 * Shapes the axe and gives Blade its slot, damage, pace, sound and the three blows it can strike.
 * It has slot 0 in common with the knife, and deals twice the damage at a slower pace.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A fire axe: slow, and one blow is enough.</summary>
sealed class Axe() : Blade(slot: 0, damage: 100, interval: 0.85f, WeaponSounds.HeavySwing, Blow.Chop, Blow.Slash, Blow.Backhand)
{
    // The HUD knows this name, and translates it.
    private protected override WeaponModel Shape() => new("Hands_Axe", Gunsmith.Make("Axe", axe =>
    {
        axe.Profile(Walnut, 0.026,
            (-0.11, -0.03), (-0.06, -0.016), (0.15, -0.01), (0.38, -0.015), (0.38, 0.015), (0.15, 0.02), (-0.1, 0.014));
        // Five grooves at a pitch of 0.024 start at -0.055, so the last ends at 0.061, still on
        // the haft.
        axe.Slots(Polymer, 0.029, (-0.055, -0.035), (-0.018, 0.02), count: 5, pitch: 0.024);
        axe.Profile(Palette.Red, 0.034,
            (0.3, 0.025), (0.3, -0.04), (0.275, -0.095), (0.385, -0.095), (0.37, -0.03), (0.37, 0.025), (0.325, 0.09));
        axe.Extrude(Bright, 0.014f, [(0.274, -0.09), (0.255, -0.125), (0.33, -0.138), (0.398, -0.128), (0.386, -0.09)], 0.006f);
    }))
    { Handle = Haft };

    private protected override void Arm(WeaponController weapon)
    {
        // The base goes first, so that the three settings after it have the last word.
        base.Arm(weapon);
        (weapon.activeAimMode, weapon.enableObjectDetectionMode, weapon.weight) = (false, false, WeaponsHelper.WeaponWeight.Medium);
    }
}
