using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>What is seen while playing: the minimap, health and weapon in the corners, the crosshair, and the marks of harm.</summary>
static class Hud
{
    public const float PlateHeight = 96, MapDiameter = 280;

    const float ScopeSide = 1080, ScopeSurround = 4000, MagazineWidth = 150;

    public static SceneObject Build(UIHelper.CharacterUI hud) => Group("Character",
        Scope().Into(out hud.aimPlaceholder).Hidden(),
        Picture(HudArt.Blood, 0, 0, TextureFit.Stretch).Named("Blood").Stretched().Coloured(Colour.Clear).Into(out hud.bloodSplatter),
        Group("HUD",
                Map(hud).Pinned(Anchor.TopLeft, Margin, Margin),
                PlaceHealth(Health(hud)),
                Weapon(hud).Pinned(Anchor.BottomRight, Margin, Margin),
                Crosshair(hud).Into(out hud.crosshairMainObject).Hidden(),
                PickUpPrompt().Into(out hud.PickupImage).Hidden())
            .Into(out hud.MainObject).Hidden(),
        Patch(null, Colour.White).Named("Flash").Stretched().Into(out hud.flashPlaceholder).Hidden());

    static SceneObject Map(UIHelper.CharacterUI hud) => Box("Minimap",
            Patch(Sprites.Disc, Night with { A = 0.8f }).Stretched(-7),
            Picture(Sprites.Disc.Texture, 0, 0).Named("Window").Stretched(3).With(new ShapeMask()).Into(out hud.mapMask),
            Patch(Sprites.ThinRing, Muted).Stretched())
        .Sized(MapDiameter, MapDiameter);

    // On a phone the move stick's ring is drawn wherever the left thumb lands in the lower left quarter, so health stands beside
    // the minimap, above the ring's reach.
    static SceneObject PlaceHealth(SceneObject plate) => World.Current.Application.IsPhone
        ? plate.Pinned(Anchor.TopLeft, Margin + MapDiameter + Gap, Margin + MapDiameter - PlateHeight)
        : plate.Pinned(Anchor.BottomLeft, Margin, Margin);

    static SceneObject Health(UIHelper.CharacterUI hud) => Plate(
            Glyph(Icons.Cross, 44).Coloured(Success),
            Readout("").Named("Health").Wide(128).Aligned(Anchor.Centre).Into(out hud.Health),
            Gauge(Success, 220, 20).Into(out hud.HealthBar))
        .Spaced(12).High(PlateHeight);

    // The magazine's fill lies under the rounds, as health's bar lies beside its figure.
    static SceneObject Weapon(UIHelper.CharacterUI hud) => Plate(
            Column(
                    Readout("", 48).Named("Ammunition").Into(out hud.WeaponAmmo),
                    Gauge(Bright, MagazineWidth, 8).Named("Magazine").Into(out hud.WeaponAmmoBar))
                .Spaced(4).Aligned(Anchor.Left),
            Picture(Icons.Fist.Texture, 160, 80).Named("Weapon").Into(out hud.WeaponAmmoImagePlaceholder))
        .Spaced(12).High(PlateHeight);

    static SceneObject Crosshair(UIHelper.CharacterUI hud)
    {
        return Box("Crosshair",
            Part("Top").Into(out hud.topCrosshairPart),
            Part("Bottom").Into(out hud.bottomCrosshairPart),
            Part("Left").Into(out hud.leftCrosshairPart),
            Part("Right").Into(out hud.rightCrosshairPart),
            Part("Middle").Into(out hud.middleCrosshairPart));

        static SceneObject Part(string name) => Patch(null, Bright).Named(name).Sized(0, 0).Edged().Hidden();
    }

    static SceneObject PickUpPrompt() => Picture(Icons.PickUp.Texture, 64, 64).Named("Pick-up prompt").Edged().With(
        Plate(KeyCap(BindingNames.Key(PlayerAction.PickUp)), Heading(("Pick up", "Подобрать")))
            .Hinted(PlayerAction.PickUp).Pinned(Anchor.Top, 0, 84));

    // A square picture, with black all round it whatever the shape of the screen.
    static SceneObject Scope()
    {
        return Picture(null, ScopeSide, ScopeSide).Named("Scope").Coloured(Colour.White with { A = 0 })
            .With(Surround(Vector2.UnitX), Surround(-Vector2.UnitX), Surround(Vector2.UnitY), Surround(-Vector2.UnitY));

        static SceneObject Surround(Vector2 side) => Patch(null, Colour.Black)
            .Set<AnchoredRect>(rect => rect.Offset = side * ((ScopeSide + ScopeSurround) / 2 - 2))
            .Sized(ScopeSurround, side.X == 0 ? ScopeSurround : ScopeSide);
    }

    /// <summary>
    /// The marks of where harm came from. They lie on a canvas of their own above a match's standings, which fill the top edge, where a
    /// hit from ahead is marked.
    /// </summary>
    public static SceneObject HitMarkers(UIHelper.CharacterUI hud) => Group("Hit markers", HitMarker(hud));

    // Scripts stand it on the screen's edge with its +x toward the middle.
    static SceneObject HitMarker(UIHelper.CharacterUI hud)
    {
        var marker = Picture(HudArt.HitMarker, 110, 330).Named("Hit marker").Pinned(Anchor.Left).Hidden().Into(out TextureImage image);
        hud.hitMarkers.Add(image);
        return marker;
    }
}
