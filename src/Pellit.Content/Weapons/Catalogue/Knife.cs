/*
 * Shapes the knife and gives Blade its figures and its three blows. At 50 damage every 0.6 s it is
 * quicker than the axe, but needs two hits to match one chop.
 */
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A fighting knife with a saw back.</summary>
sealed class Knife() : Blade(slot: 0, damage: 50, interval: 0.6f, WeaponSounds.Swing, Blow.Slash, Blow.Backhand, Blow.Stab)
{
    private protected override WeaponModel Shape() => new("Knife", Gunsmith.Make("Knife", knife =>
    {
        knife.Profile(Polymer, 0.026, (-0.06, -0.02), (0, -0.017), (0.055, -0.015), (0.055, 0.016), (-0.06, 0.017));
        knife.Block(Amber, 0.03, (-0.074, -0.058), (-0.023, 0.02));
        knife.Block(Alloy, 0.03, (0.054, 0.066), (-0.04, 0.032));
        knife.Extrude(Bright, 0.005f,
            [(0.066, -0.024), (0.2, -0.026), (0.245, -0.014), (0.28, 0.012), (0.21, 0.017), (0.066, 0.018)], 0.002f);
        // Thicker than the bright blade, 0.008 against 0.005, so it covers the upper part on both
        // sides and leaves a bright cutting edge below.
        knife.Extrude(Blued, 0.008f, [(0.066, -0.006), (0.2, -0.008), (0.25, 0.012), (0.21, 0.02), (0.066, 0.02)], 0.001f);
        knife.Wedge(Blued, (0.006, 0.008, 0.013)).At(0, 0.024, 0.085).Repeat(6, (0, 0, 0.014));
    }))
    { Handle = Haft };
}
