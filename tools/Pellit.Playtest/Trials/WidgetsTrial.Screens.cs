/*
 * Builds the five screens of the widget trial, each as a tree of theme widgets with its texts in
 * English and Russian. The buttons move between screens through Screens.Open, which goes by object
 * name, and change language through Screens.Speak. The values shown are fixed samples, and many
 * buttons have no action because they are there only to be looked at. Show finds its buttons by
 * the English words in both languages, so a changed English text may need the same change there.
 */
using Halvorne.Pellit.Content.Kit;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Playtest.Trials;

sealed partial class WidgetsTrial
{
    /// <summary>
    /// The start screen, and the one to which the others lead back. Show clicks the language
    /// buttons by the names in the Language enum, which is why the button labelled in Russian is
    /// also named "Russian". The three panels share a row: the outer two have fixed widths and the
    /// middle one takes what is left.
    /// </summary>
    static SceneObject Controls(Screens screens) => Page(("Controls", "Элементы"), [Chip(Icons.Star, "12"), Chip(Icons.Coin, "1 250")],
        Row(Buttons(screens).Wide(500), Options().Growing(), Rooms().Wide(560)).Spaced(24).Aligned(Anchor.TopLeft, stretch: true),
        PlainButton("English", Icons.Globe).OnClick(() => screens.Speak(Language.English)),
        PlainButton("Русский", Icons.Globe).Named("Russian").OnClick(() => screens.Speak(Language.Russian)),
        Spacer(),
        KeyCap("Esc"), KeyCap("W"), Caption(("Keys look like keys", "Клавиши как клавиши")));

    /// <summary>
    /// The way to Tiles, Icons and HUD; the strings given to Open must match the names of those
    /// screens. The paragraph mixes markup with an unclosed tag, the infinity sign and a Chinese
    /// character, so the picture also shows how the text widget copes with hard input.
    /// </summary>
    static SceneObject Buttons(Screens screens) => Panel(
        Overline(("BUTTONS", "КНОПКИ")),
        PrimaryButton(("Tiles", "Плитки"), Icons.Play).OnClick(() => screens.Open("Tiles")),
        PlainButton(("Icons", "Значки"), Icons.Star).OnClick(() => screens.Open("Icons")),
        PlainButton(("HUD", "Игровой интерфейс"), Icons.Crosshair).OnClick(() => screens.Open("HUD")),
        PlainButton(("Locked", "Недоступно"), Icons.Lock).Disabled(),
        Row(IconButton(Icons.Gear), IconButton(Icons.Cart), IconButton(Icons.Trophy), IconButton(Icons.Close).Disabled()),
        Divider(),
        Paragraph((
            "Wraps, with <color=yellow>colour</color>, <b>weight</b> and <size=34>size</size>. Ammo: ∞. Broken <tag, missing 漢.",
            "Перенос, <color=yellow>цвет</color>, <b>вес</b> и <size=34>размер</size>. Патроны: ∞. Сбитый <тег, знак 漢.")));

    /// <summary>
    /// The out variables are filled while the panel's arguments are evaluated, so the handler
    /// chained after them can already use the gauge and the dial. It copies the slider's value to
    /// both. The starting value of 0.65 is set last, with the handler in place. Show types nine
    /// characters into the name in each language, and even both rounds together, 18, fit the limit
    /// of 40.
    /// </summary>
    static SceneObject Options() => Panel(
        Overline(("OPTIONS", "НАСТРОЙКИ")),
        Setting(Icons.Music, ("Music", "Музыка"), SliderBar("Music", 380).Into(out Slider music)),
        Setting(Icons.Heart, ("Follows it", "Повторяет"), Gauge(Success, 380).Into(out Slider gauge)),
        Setting(Icons.Globe, ("Region", "Регион"),
            Choice("Region", "Europe", "Asia", "Australia", "Canada", "India", "Japan", "Africa", "USA").Wide(380)),
        Setting(Icons.Person, ("Name", "Имя"), Entry(("Your name", "Ваше имя"), lengthLimit: 40).Wide(380)),
        Setting(Icons.Lock, ("Password", "Пароль"), Entry(("Optional", "Необязательно"), isMasked: true).Wide(380)),
        Divider(),
        Row(Portrait(Noon, 110), Column(Heading("Halvorne"), Caption(("Rank 7", "Ранг 7"))).Spaced(0), Spacer(),
            Dial(Cool, 96, out var dial, Title("A").Aligned(Anchor.Centre))))
        .OnSlide(value => gauge.Value = dial.FillAmount = value)
        .Set<Slider>(_ => music.Value = 0.65f);

    /// <summary>
    /// Twenty rows, to give the column something to scroll. Every third room shows a lock, and the
    /// count is the remainder by 8, so room 7 reads 7/8 and room 8 reads 0/8.
    /// </summary>
    static SceneObject Rooms() => Panel(
        Overline(("ROOMS", "КОМНАТЫ")),
        ScrollColumn([.. Enumerable.Range(1, 20).Select(number => ListRow(
            Body(($"Room {number}", $"Комната {number}")).Growing(),
            Glyph(number % 3 == 0 ? Icons.Lock : Icons.People, 28).Coloured(Muted),
            Caption($"{number % 8}/8").Wide(48).Aligned(Anchor.Right)))]).Growing());

    /// <summary>
    /// Shows the tile's variants side by side: ticked, with and without a caption, and disabled.
    /// The row keeps a height of 304 and the grid of 14 offers grows into the rest. Offer divides
    /// by the same 14, so change both together.
    /// </summary>
    static SceneObject Tiles(Screens screens) => Page(("Tiles", "Плитки"), [Chip(Icons.Coin, "1 250")],
        Column(
            ScrollRow(
                Tile(Dusk, ("Container port", "Контейнерный порт"), Caption(("Level 3", "Уровень 3"))).With(Tick()),
                Tile(Noon, ("Desert town", "Город в пустыне"), Caption(("Survival", "Выживание"))),
                Tile(Dawn, ("Forest camp", "Лесной лагерь")),
                Tile(Dusk, ("Old factory", "Старый завод")).Disabled(),
                Tile(Noon, ("Airfield", "Аэродром"))).High(304),
            ScrollGrid(new Vector2(346, 250), [.. Enumerable.Range(1, 14).Select(Offer)]).Growing()).Spaced(24),
        BackButton().OnClick(() => screens.Open("Controls")), Spacer(), PrimaryButton(("Play", "Играть"), Icons.Play).Wide(360));

    /// <summary>
    /// The gauge fills in proportion to the number, half at 7 and full at 14; the f keeps the
    /// division from giving 0 for all but the last. Even numbers show a pistol and odd ones a
    /// rifle, and the price is 50 times the number.
    /// </summary>
    static SceneObject Offer(int number) => Card(
        Heading(($"Weapon {number}", $"Оружие {number}")),
        Picture((number % 2 == 0 ? Icons.Pistol : Icons.Rifle).Texture, 0, 0).Growing(),
        Row(Gauge(Accent, 0, 10).Growing().Set<Slider>(gauge => gauge.Value = number / 14f),
            Glyph(Icons.Coin, 28).Coloured(Accent), Heading($"{number * 50}")));

    /// <summary>
    /// Reads the public fields of Icons by reflection, so a new icon appears here without an edit.
    /// Each such field must be static and hold a Sprite: GetValue(null) throws on an instance
    /// field, and the cast on another type.
    /// </summary>
    static SceneObject IconSheet(Screens screens) => Page(("Icons", "Значки"), [],
        ScrollGrid(new Vector2(135, 112), [.. typeof(Icons).GetFields().Select(field => (Sprite)field.GetValue(null)!)
            .Select(icon => Column(Glyph(icon, 72), Caption(icon.Name)).Spaced(4).Aligned(Anchor.Centre))]),
        BackButton().OnClick(() => screens.Open("Controls")));

    /// <summary>
    /// The minimap's disc has an alpha of 1/255, all but clear, because it serves as the mask for
    /// the tilted picture and the marker placed under it. The ring and the heading arrow are its
    /// siblings, so the mask does not cut them, and they come later to lie on top.
    /// </summary>
    static SceneObject Hud(Screens screens) => Group("HUD",
        Box("Minimap",
            Patch(Sprites.Disc, Colour.White with { A = 1 / 255f }).Stretched(3).With(new ShapeMask())
                .With(Picture(Dawn, 512, 512).At(Vector3.Zero, new Vector3(0, 0, 30)),
                    Glyph(Icons.Diamond).Coloured(Danger).Pinned(Anchor.Right, -10)),
            Patch(Sprites.ThinRing, Night with { A = 0.8f }).Stretched(),
            Glyph(Icons.Heading).Coloured(Accent).Edged()).Sized(280, 280).Pinned(Anchor.TopLeft, Margin, Margin),
        Plate(Glyph(Icons.Skull).Coloured(Accent), Heading(("Enemies 7 / 15", "Враги 7 / 15"))).Pinned(Anchor.Top, 0, Margin),
        TouchButton(Icons.Pause, 96).Pinned(Anchor.TopRight, Margin, Margin).OnClick(() => screens.Open("Pause")),
        TouchButton(Icons.Bullet, 180).Pinned(Anchor.BottomRight, 200, 260),
        Patch(Sprites.Crescent, Danger).Sized(160, 240).Pinned(Anchor.Centre, -300),
        Banner(Accent, Title(("VICTORY", "ПОБЕДА")), Caption(("+ 250 for the round", "+ 250 за раунд")))
            .Pinned(Anchor.Centre, 0, -200),
        Plate(Glyph(Icons.Cross, 44).Coloured(Success), Readout("86"), Gauge(Success, 280, 20)).Pinned(Anchor.BottomLeft, Margin, Margin),
        Plate(Picture(Icons.Rifle.Texture, 80, 80), Readout("24<size=34> / ∞</size>")).Pinned(Anchor.BottomRight, Margin, Margin));

    /// <summary>
    /// Open shows a single screen, so the HUD is off while this dialog is up and Resume has to open
    /// it again. Main menu returns to Controls, where Show needs to be for its next language.
    /// </summary>
    static SceneObject PauseDialog(Screens screens) => Dialog(("Pause", "Пауза"), width: 600,
        PrimaryButton(("Resume", "Продолжить"), Icons.Play).OnClick(() => screens.Open("HUD")),
        PlainButton(("Options", "Настройки"), Icons.Gear),
        PlainButton(("Main menu", "Главное меню"), Icons.Home).OnClick(() => screens.Open("Controls")));
}
