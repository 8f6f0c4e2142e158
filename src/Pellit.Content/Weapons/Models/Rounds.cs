/*
 * Builds the models of cases, cartridges and projectiles, each made once and then shared. Round
 * parts lie along z with the nose at the positive end. Spent relies on this: its capsule takes its
 * height from the mesh's depth and its radius from half the width, so Case gets a height of 0.036.
 */
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>What guns throw out and send off, each pointing along +z.</summary>
static class Rounds
{
    public static Model Case { get; } = Gunsmith.Make("Case", round =>
        round.Turned(Palette.Brass, 0, [(0.006, -0.018), (0.006, 0.01), (0.004, 0.018)], sides: 6));

    public static Model Cartridge { get; } = Gunsmith.Make("Cartridge", round =>
    {
        round.Rod(Palette.Red, 0.01, (-0.014, 0.03), sides: 6);
        // Meets the red part at z = -0.014 and is 0.001 larger in radius, which forms the rim.
        round.Rod(Palette.Brass, 0.011, (-0.028, -0.014), sides: 6);
    });

    public static Model Grenade { get; } = Gunsmith.Make("Launched grenade", round =>
    {
        round.Turned(Palette.Olive, 0, [(0.03, -0.045), (0.03, 0.015), (0.02, 0.04), (0, 0.05)], sides: 8);
        round.Rod(Palette.Warning, 0.032, (-0.02, 0), sides: 8);
    });

    public static Model Rocket { get; } = Gunsmith.Make("Rocket", round =>
    {
        round.Turned(Palette.Red, 0, [(0.026, -0.02), (0.058, 0.05), (0.058, 0.1), (0.016, 0.22), (0, 0.23)]);
        // Stays within the straight stretch from 0.05 to 0.1, where a radius of 0.0595 just clears
        // the body's 0.058.
        round.Rod(Palette.White, 0.0595, (0.06, 0.085), sides: 12);
        round.Rod(Alloy, 0.024, (-0.24, -0.02));
        // Reaches 0.038 from the axis, 0.014 beyond the rod that it stands on.
        round.Box(Polymer, (0.003, 0.076, 0.07)).At(0, 0, -0.2).Around(4, Vector3.Forward);
    });

    /// <summary>The template of a spent case.</summary>
    public static SceneObject Spent(Model model) => WeaponModel.Part(model.Mesh.Name, model)
        .With(new CapsuleCollider { Axis = Vector3.Forward, Radius = model.Mesh.Bounds.Size.X / 2, Height = model.Mesh.Bounds.Size.Z });
}
