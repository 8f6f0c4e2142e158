/*
 * Builds the scene of the main menu from one GameManagerPortal, whose methods the buttons call and
 * whose fields receive the labels and panels. Definition makes a new MenuScene for each build, so
 * no two builds share a manager. Build sets out the camp in the background, a shade over it, the
 * title with the buttons, and an overlay of hidden panels. Tiles and most large buttons lead to
 * other scenes, while the rest open a panel through the manager.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The main menu: the title, a tile for each game pack and the ways to everything else, in front of the hero's camp.</summary>
public sealed partial class MenuScene
{
    /// <summary>
    /// TileFoot is the strip at the bottom of a tile that the picture leaves uncovered.
    /// </summary>
    const float TitleType = 150, SmallButtonHeight = 54, TileFoot = 76, PictureFadeTime = 0.5f;

    static readonly Vector2 TileSize = new(336, 296);

    /// <summary>
    /// Ready before Build runs, as the methods below both read it for handlers and write the
    /// finished pieces into its fields.
    /// </summary>
    readonly GameManagerPortal manager = ShellParts.Manager();

    public static SceneDefinition Definition => new(SceneNames.IntroMenu, () => new MenuScene().Build());

    /// <summary>
    /// Not an iterator, despite its return type: the whole scene is built during the call, so the
    /// manager's fields are filled by the time it returns.
    /// </summary>
    IEnumerable<SceneObject> Build()
    {
        // Built ahead of the rest because each is needed twice: the bottom bar opens it and the
        // overlay of panels holds it. Building them again in either place would give the bar an
        // object that is not in the scene.
        SceneObject extras = Extras(), games = OtherGames();
        var tiles = Grid(4, TileSize, [.. Destination.All.Select(PackTile)]);
        MatchScene.PaintPicturesMeanwhile();
        // The logo and the group of buttons go to the manager as two objects, text and btn, so
        // they can be hidden apart from each other. The panels have a separate overlay with its
        // own canvas order, and extras and games are already hidden by Closable.
        return
        [
            manager.Object,
            .. Lookout.Objects(Lookout.Dusk, from: (-1.5, 1.05, -3.7), focus: (-1.72, 1.12, 0)),
            Poser.OnWatch(),
            Lookout.Footlight(intensity: 1),
            Overlay("Shade", CanvasOrders.Shade, SideShade(width: 1700)),
            ShellParts.Screen("Menu",
                Logo().Pinned(Anchor.TopLeft).Into(out manager.text),
                Group("Buttons",
                    TopBar().Pinned(Anchor.TopRight),
                    Column(tiles, BottomBar(extras, games)).Spaced(24)
                        .Pinned(Anchor.BottomLeft)).Into(out manager.btn)),
            Overlay("Panels", CanvasOrders.Menus,
                Options().Into(out manager.options), Records().Into(out manager.records), Consent().Into(out manager.accept),
                extras, games, DamageNotice().Into(out manager.damageNotice)),
        ];
    }

    SceneObject Logo() => Column(
        Row(Glyph(Sprites.Slashes, 124).Coloured(Accent), Readout("PELLIT", TitleType)).High(TitleType),
        Row(
            Tally(Icons.Star, Heading("").Into(out manager.level)),
            Tally(Icons.Skull, Body("").Into(out manager.totalKill)),
            Body("").Verbatim().Shadowed().Into(out manager.playerNameText),
            LevelShell.Bonuses()).High(64)).Aligned(Anchor.TopLeft);

    static SceneObject Tally(Sprite icon, SceneObject label) => Plate(Glyph(icon, 30).Coloured(Accent), label).Spaced(12);

    SceneObject TopBar() => Row(
        LanguageSwitch(),
        RoundButton(Icons.Trophy).Named("Records").OnClick(manager.RecordsOn),
        RoundButton(Icons.Gear).Named("Options").OnClick(manager.OptionOn),
        RoundButton(Icons.Exit).Named("Quit").OnClick(World.Current.Application.Quit));

    SceneObject LanguageSwitch()
    {
        // Holds the mark of each language button. The mark on EN is stored as Otherwise, the one
        // on RU as InRussian, so a third language would need a mark of its own here.
        var marks = new ByLanguage();
        return Row(Language("EN", "en", out marks.Otherwise), Language("RU", "ru", out marks.InRussian)).Spaced(8).With(marks);

        // The rim is stretched over the button and floats, so showing or hiding it does not move
        // the caption.
        SceneObject Language(string caption, string code, out SceneObject mark) =>
            PlainButton(caption).Padded(new Insets(0, 4, 0, 0)).Wide(92).OnClick(() => manager.SwitchLanguage(code))
                .With(Box("Chosen").Backed(Sprites.Rim, Accent, ControlRadius).Stretched().Floating().Into(out mark));
    }

    // Its corners are not part of it.
    static SceneObject RoundButton(Sprite icon) => Box(icon.Name, Glyph(icon)).Sized(ControlHeight, ControlHeight)
        .With(new Image { Sprite = Sprites.Disc }, new Button { Colours = SlateLooks, ClickSound = Cues.Click }, new RaycastMask());

    /// <summary>
    /// The shop and the online lobby are scenes and are led to by name; the extras and the other
    /// games are panels of this scene and open through ShowPanel.
    /// </summary>
    SceneObject BottomBar(SceneObject extras, SceneObject games) => Row(
        PrimaryButton(("Play online", "Игра по сети"), Icons.People).Growing().LeadingTo(Online.LobbyScene.Name),
        PlainButton(("Shop", "Магазин"), Icons.Cart).Growing().LeadingTo(SceneNames.Shop),
        PlainButton(("Extras", "Разное"), Icons.Gift).Growing().OnClick(() => manager.ShowPanel(extras, true)),
        PlainButton(("More games", "Другие игры"), Icons.Link).Growing().OnClick(() => manager.ShowPanel(games, true))
            .ShownIf(HasGameLinks));

    // A press anywhere but on the survival button plays.
    static SceneObject PackTile(Destination destination) => Box(destination.Title,
            Glyph(Icons.Map, 64).Coloured(Slate).Pinned(Anchor.Top, 0, 56),
            TilePicture(destination).Stretched(2),
            Column(
                Column(Heading(destination.Title).Shadowed(), Caption(destination.Place).Coloured(Bright).Shadowed()).Spaced(-4),
                Row(
                    SmallButton(("Play", "Играть"), Icons.Play, Accent).Growing(3).Launching(destination, isSurvival: false),
                    SmallButton(("Survival", "Выживание"), Icons.Skull, Muted).Growing(4).Launching(destination, isSurvival: true))
                .Spaced(8))
            .Spaced(8).Aligned(Anchor.BottomLeft, stretch: true).Stretched(12))
        .Clickable(Sprites.Framed, SlateLooks, radius: 16).Launching(destination, isSurvival: false);

    /// <summary>
    /// Three layers, measured from the bottom of a tile 296 high. The picture fills the top 296 -
    /// 76 = 220. The fade runs from 70 to 200, over the picture's lower part, and the solid band
    /// reaches up to 71. The small overlaps keep a seam from showing between the layers.
    /// </summary>
    static SceneObject TilePicture(Destination destination) => RoundedMask(14,
        Picture(destination.Picture.Value, 0, 0, TextureFit.Cover).Along(Anchor.Top, TileSize.Y - TileFoot)
            .Set<TextureImage>(picture => picture.PaintsInBackground = true).With(new Translucency { FadeInTime = PictureFadeTime }),
        Patch(Sprites.FadeUpward, Night).Sized(TileSize.X, 130).Pinned(Anchor.Bottom, 0, TileFoot - 6),
        Patch(null, Night).Along(Anchor.Bottom, TileFoot - 5));

    /// <summary>
    /// The width of 0 leaves the size to the caller's Growing: on a tile, Play and Survival share
    /// the row 3 to 4, so of 336 - 24 - 8 = 304 they get about 130 and 174. The object is named by
    /// the English caption, so its name is the same in either language.
    /// </summary>
    static SceneObject SmallButton(Phrase caption, Sprite icon, Colour iconColour) =>
        Row(Glyph(icon, 22).Coloured(iconColour), Caption(caption).Coloured(Bright).Set<Label>(label => label.Face = FontFace.Bold))
            .Named(caption.English).Spaced(6).Aligned(Anchor.Centre).Padded(new Insets(6, 4, 6, 0)).Sized(0, SmallButtonHeight)
            .Clickable(Sprites.Raised, SlateLooks, radius: 10);
}
