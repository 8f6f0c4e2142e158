/*
 * Builds the inventory's scene tree and hands its controls to the panel it is given. Build lays
 * down a shade and a round backing, then the wheel, then a column of kits on either side. Each
 * helper returns its part and writes the live components into the panel's fields with Into, so the
 * panel's slot arrays must already have SlotCount elements. Texts and pictures start empty or
 * clear, to be filled through those fields.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The inventory: a wheel of eight weapon slots, with the health kits to its left and the ammunition to its right.</summary>
static class WheelPanel
{
    const float InnerRadius = 164, OuterRadius = 382, SlotAngle = 360f / UIHelper.Inventory.SlotCount, SlotGap = 8;
    const float ContentsRadius = 278, KitsDistance = 600, ArrowSize = 64;

    /// <summary>
    /// Just holds one sector of 45 degrees: the chord at the outer radius is 2 * 382 * sin 22.5,
    /// about 292, and the sector reaches in to 164 * cos 22.5, about 152, which makes 230 of
    /// height.
    /// </summary>
    static readonly Vector2 SlotSize = new(304, 240);
    static readonly Sprite SlotFace = HudArt.Sector(SlotSize, InnerRadius, OuterRadius, SlotAngle, SlotGap);

    // The selected slot rests in its highlighted colour.
    static readonly StateLooks<Colour> SlotLooks =
        new(Colour.Hex(0x4C618C, 0.94f), Colour.Hex(0xF0A522, 0.97f), Colour.Hex(0xFFD066), Slate with { A = 0.3f });

    public static SceneObject Build(UIHelper.Inventory panel)
    {
        // All the faces come before any contents, and the hub last, so that no face covers a
        // neighbour's picture or the hub.
        var slots = Enumerable.Range(0, UIHelper.Inventory.SlotCount).ToList();
        return Group("Inventory",
                Patch(null, Deep with { A = 0.55f }).Stretched(),
                Patch(Sprites.Disc, Night with { A = 0.85f }).Sized(2 * (OuterRadius + SlotGap), 2 * (OuterRadius + SlotGap)),
                Box("Wheel", [.. slots.Select(slot => Slot(panel, slot)), .. slots.Select(slot => Contents(panel, slot)), Hub(panel)]),
                HealthKits(panel).Pinned(Anchor.Centre, -KitsDistance),
                AmmoKits(panel).Pinned(Anchor.Centre, KitsDistance))
            .FadingIn().Into(out panel.MainObject).Hidden();
    }

    // Slot 1 is at the top, and the numbers run clockwise.
    static float Bearing(int slot) => (slot - 1) * SlotAngle;

    /// <summary>
    /// Bearings run clockwise from the top, hence the sine for x: slot 3 bears 90 degrees and lands
    /// at (radius, 0), while slot 0 bears -45, just left of slot 1.
    /// </summary>
    static SceneObject OnSpoke(this SceneObject item, int slot, float radius) =>
        item.Pinned(Anchor.Centre, radius * Scalar.Sin(Bearing(slot)), radius * Scalar.Cos(Bearing(slot)));

    /// <summary>
    /// The middle lies half a height inside the outer radius, so the rectangle's far edge touches
    /// it. Neighbouring rectangles overlap towards the hub, which is why the filter needs the
    /// slot's angle.
    /// </summary>
    static SceneObject Slot(UIHelper.Inventory panel, int slot) =>
        Patch(SlotFace, Colour.White).Named($"Slot {slot}").At(Vector3.Zero, new Vector3(0, 0, -Bearing(slot)))
            .Sized(SlotSize.X, SlotSize.Y).OnSpoke(slot, OuterRadius - SlotSize.Y / 2)
            .With(new Button { Colours = SlotLooks, ClickSound = Cues.Click }, new SectorFilter { Angle = SlotAngle })
            .Into(out panel.WeaponsButtons[slot]);

    /// <summary>
    /// Kept apart from the turned face, so that picture and count stay upright.
    /// </summary>
    static SceneObject Contents(UIHelper.Inventory panel, int slot) => Box($"Contents {slot}",
            Picture(null, 164, 82).Coloured(Colour.Clear).Pinned(Anchor.Centre, 0, 14).Into(out panel.WeaponImagePlaceholder[slot]),
            Readout("", 26).Wide(130).Aligned(Anchor.Centre).Pinned(Anchor.Centre, 0, -46).Into(out panel.WeaponAmmoText[slot]))
        .OnSpoke(slot, ContentsRadius);

    /// <summary>
    /// The slots' rectangles reach in to 142, under this disc of radius 156, so it has to block the
    /// pointer.
    /// </summary>
    static SceneObject Hub(UIHelper.Inventory panel) => Patch(Sprites.Disc, Night).Named("Hub")
        .Sized(2 * (InnerRadius - SlotGap), 2 * (InnerRadius - SlotGap)).Set<Image>(image => image.BlocksPointer = true).With(
            IconButton(Icons.Up, ArrowSize).Named("Previous in slot").Pinned(Anchor.Centre, 0, 92).Into(out panel.UpWeaponButton),
            Column(Overline(("WEAPONS", "ОРУЖИЕ")), Heading("").Into(out panel.WeaponsCount)).Spaced(0).Aligned(Anchor.Centre),
            IconButton(Icons.Down, ArrowSize).Named("Next in slot").Pinned(Anchor.Centre, 0, -92).Into(out panel.DownWeaponButton));

    static SceneObject HealthKits(UIHelper.Inventory panel) => Kits(
        KitCard(("HEALTH", "АПТЕЧКИ"), Icons.HealthKit, PlayerAction.UseHealthKit, out panel.HealthImage, out panel.CurrentHealthValue)
            .Into(out panel.HealthButton),
        KitStepper("health kit", out panel.DownHealthButton, out panel.HealthKitsCount, out panel.UpHealthButton));

    static SceneObject AmmoKits(UIHelper.Inventory panel) => Kits(
        KitCard(("AMMO", "ПАТРОНЫ"), Icons.Ammo, PlayerAction.UseAmmoKit, out panel.AmmoImage, out panel.CurrentAmmoValue)
            .Into(out panel.AmmoButton),
        KitStepper("ammo kit", out panel.DownAmmoButton, out panel.AmmoKitsCount, out panel.UpAmmoButton));

    static SceneObject Kits(SceneObject card, SceneObject stepper) => Column(card, stepper).Wide(260).Spaced(10);

    /// <summary>
    /// The picture lies over the faint emblem and starts clear, so the emblem shows until the
    /// picture is given a colour.
    /// </summary>
    static SceneObject KitCard(Phrase title, Sprite emblem, PlayerAction use, out TextureImage? picture, out Label? amount) => Card(
            Row(Overline(title)).Hinted(use).Spaced(10).Aligned(Anchor.Centre).High(44),
            Box("Kit",
                Glyph(emblem, 84).Coloured(Bright with { A = 0.12f }),
                Picture(null, 0, 0).Stretched().Coloured(Colour.Clear).Into(out picture)).High(130),
            Readout("", 40).Aligned(Anchor.Centre).Into(out amount))
        .High(284).Set<Button>(card => card.Colours = card.Colours with { Disabled = Glass });

    /// <summary>
    /// In the 260 that Kits allows, two arrows of 64 and a plate of 112 leave 10 on each side of
    /// the plate.
    /// </summary>
    static SceneObject KitStepper(string kind, out Button? previous, out Label? count, out Button? next) => Box("Stepper",
            Plate(Heading("").Into(out count)).Aligned(Anchor.Centre).Sized(112, ArrowSize),
            IconButton(Icons.Left, ArrowSize).Named($"Previous {kind}").Pinned(Anchor.Left).Into(out previous),
            IconButton(Icons.Right, ArrowSize).Named($"Next {kind}").Pinned(Anchor.Right).Into(out next))
        .High(ArrowSize);
}
