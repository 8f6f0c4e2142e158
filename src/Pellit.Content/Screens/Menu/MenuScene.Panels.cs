/*
 * Builds the panels that open over the main menu: consent, damaged progress, options, records,
 * extras and other games. Each starts hidden. Four of them are stored in the manager by Build and
 * closed by the manager's own methods, while extras and other games go through Closable, which
 * gives them a holder and a close action that calls ShowPanel. Links that are not set have their
 * buttons hidden, by way of IsSet.
 */
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

public sealed partial class MenuScene
{
    /// <summary>
    /// Shared by the caption line and the record rows, so that their columns line up.
    /// </summary>
    const float RankWidth = 110, ScoreWidth = 180;

    /// <summary>
    /// Games are numbered from 1, as both WebLink.Game and OpenGame are given these numbers. The
    /// second argument of Range is a count, so a Count of 3 gives 1, 2 and 3.
    /// </summary>
    static IEnumerable<int> GameNumbers => Enumerable.Range(1, MoreGames.Count);

    static WebLink DeveloperPage => WebLink.DeveloperPage(World.Current.Preferences);

    /// <summary>
    /// Decides whether the menu offers the panel of other games at all: one set link, to a game or
    /// to the developer's page, is enough.
    /// </summary>
    static bool HasGameLinks => GameNumbers.Select(WebLink.Game).Append(DeveloperPage).Any(IsSet);

    static bool IsSet(WebLink link) => link.IsSet(World.Current);

    /// <summary>
    /// Neither answer is tied to Escape, unlike the closing buttons of the other panels, so the
    /// player has to pick one.
    /// </summary>
    SceneObject Consent() => Dialog(("Welcome to Pellit", "Добро пожаловать"), 960,
        Message((
            "The game shows adverts after levels, and offers some in the shop for a reward. May it tell the advertising network " +
            "that you agree to personalised adverts? You can play either way. Your progress stays on this device.",
            "Игра показывает рекламу после уровней и предлагает её в магазине за награду. Сообщить рекламной сети, что вы " +
            "согласны на персональную рекламу? Играть можно в любом случае. Ваш прогресс хранится на этом устройстве.")),
        PrivacyButton(),
        Divider(),
        Row(
            PlainButton(("Not now", "Не сейчас")).Growing().OnClick(manager.AcceptOff),
            PrimaryButton(("Accept", "Принять"), Icons.Check).Growing().OnClick(manager.AcceptAccept))).Hidden();

    /// <summary>
    /// The empty paragraph is where the manager writes the place of the kept file, which the
    /// message above it leads up to with a colon.
    /// </summary>
    SceneObject DamageNotice() => Dialog(("Your progress was damaged", "Прогресс повреждён"), 960,
        Message((
            "Part of your saved progress could not be read, so the game goes on without it. The file as it was is kept here:",
            "Часть сохранённого прогресса не удалось прочитать, и игра продолжается без неё. Файл в прежнем виде сохранён здесь:")),
        Paragraph("").Verbatim().Into(out manager.damageKept),
        Divider(),
        Row(Spacer(), PrimaryButton(("OK", "Понятно"), Icons.Check).OrEscape().OnClick(manager.DamageNoticeOff))).Hidden();

    static SceneObject Message(Phrase text) => Paragraph(text).Set<Label>(label => (label.FontSize, label.Colour) = (BodyType, Bright));

    SceneObject PrivacyButton() => PlainButton(("Privacy policy", "Конфиденциальность"), Icons.Link)
        .OnClick(manager.PrivacyPolicy).ShownIf(IsSet(WebLink.PrivacyPolicy));

    SceneObject Options()
    {
        // The two components are made first, since the sliders and charts below are written into
        // their fields, and they are attached to the dialog at the end.
        var (volumes, devices, question) = (new MusicVolumeButtons(), new OptionsMobile(), ResetQuestion());
        // Back has two handlers: one closes the options, the other puts away the reset question,
        // which would otherwise still be open when the options are next shown. The question is
        // added after the dialog's own content so that it lies on top.
        return Dialog(("Options", "Настройки"), 1560,
                Row(
                    Setting(Icons.Music, ("Music", "Музыка"), SliderBar("Music").Into(out volumes.musicVolume))
                        .OnSlide(volumes.SetVolume).Growing(),
                    Setting(Icons.Speaker, ("All sound", "Весь звук"), SliderBar("All sound").Into(out volumes.musicVolumeAudioListener))
                        .OnSlide(volumes.SetVolumeAudioListener).Growing()).Spaced(Padding).Padded(new Insets(20, 0)),
                ControlsChart.ForDesktop().Into(out devices.canvasOptionsPC),
                ControlsChart.ForTouch().Into(out devices.canvasOptionsMobile),
                Divider(),
                Row(
                    BackButton().OrEscape().OnClick(manager.OptionOff).OnClick(() => question.Active = false),
                    Spacer(),
                    PrivacyButton(),
                    PlainButton(("Reset progress", "Сбросить прогресс"), Icons.Restart).OnClick(() => question.Active = true)))
            .With(question).With(volumes, devices).Hidden();
    }

    static SceneObject ResetQuestion()
    {
        var reset = new LoadSceneButton();
        // The group is made empty and filled afterwards, because Close, which the buttons inside
        // need, refers to it.
        var question = Group("Question").Hidden();
        // A second shade, so that the options behind do not read through this smaller panel.
        return question.With(reset).With(Scrim(0.6f)).With(Dialog(("Start over?", "Начать заново?"), 860,
            Message((
                "You go back to level 1 with one weapon. Your money, kills and records are kept.",
                "Вы вернётесь на уровень 1 с одним оружием. Деньги, счёт врагов и рекорды сохранятся.")),
            Row(
                PlainButton(("Cancel", "Отмена")).OrEscape().Growing().OnClick(Close),
                PrimaryButton(("Reset", "Сбросить"), Icons.Restart).Growing().OnClick(reset.ResetBtn).OnClick(Close))));

        // Serves both answers. On Reset it is added after ResetBtn, so the progress is reset first
        // and the question closed next.
        void Close() => question.Active = false;
    }

    SceneObject Records()
    {
        // The pattern for one record. It is given to the manager and not placed in the dialog,
        // whose list starts empty.
        manager._fab = RecordRow(Heading("").Coloured(Accent), Body(""), Heading(""))
            .Backed(Sprites.Rounded, Slate with { A = 0.38f }, ControlRadius).High(64);
        var list = ScrollColumn().High(360).Into(out ScrollView rows);
        // Records are to go in the content of the scroll view, so the manager gets that object and
        // not the view around it.
        manager.ScrollViewRecords = rows.Content!.Object;

        return Dialog(("Records", "Рекорды"), 1000,
                RecordRow(Overline(("PLACE", "МЕСТО")), Overline(("PLAYER", "ИГРОК")), Overline(("BEST SCORE", "ЛУЧШИЙ СЧЁТ")))
                    .Padded(new Insets(20, 0, 44, 0)),
                list,
                Divider(),
                Row(BackButton().OrEscape().OnClick(manager.RecordsOff)))
            .With(new LocalPortal { Bridge = new PortalBridge(manager) }).Hidden();
    }

    static SceneObject RecordRow(SceneObject rank, SceneObject name, SceneObject score) =>
        Row(rank.Wide(RankWidth), name.Growing(), score.Wide(ScoreWidth).Aligned(Anchor.Right)).Padded(new Insets(20, 0));

    SceneObject Extras()
    {
        var cell = new Vector2(330, 210);
        // At least two columns keep the dialog wide enough for its title and button, and more than
        // four extras wrap to another line. Three extras give three columns and a width of 3 *
        // (330 + Gap) + 64; six give four columns and two lines.
        int columns = Math.Clamp(Attractions.All.Count, 2, 4);
        return Closable(close => Dialog(("Extras", "Разное"), columns * (cell.X + Gap) + 64,
            Grid(columns, cell, [.. Attractions.All.Select(extra =>
                Card(Glyph(extra.Icon, 80).Coloured(Accent), Heading(extra.Title), Caption(extra.Hint))
                    .Spaced(4).Aligned(Anchor.Centre).LeadingTo(extra.Scene.Name))]),
            Divider(),
            Row(BackButton().OrEscape().OnClick(close))));
    }

    SceneObject OtherGames()
    {
        // Made before the dialog because each button's handler calls it with its own number. It is
        // attached to the dialog at the end.
        var games = new MoreGames();
        return Closable(close => Dialog(("More games", "Другие игры"), 1100,
            Grid(3, new Vector2(329, ControlHeight), [.. GameNumbers.Select(number =>
                PlainButton(($"Game {number}", $"Игра {number}"), Icons.Link)
                    .OnClick(() => games.OpenGame(number)).ShownIf(IsSet(WebLink.Game(number))))]),
            Divider(),
            Row(
                BackButton().OrEscape().OnClick(close),
                Spacer(),
                PlainButton(("Developer's page", "Страница разработчика"), Icons.Globe)
                    .OnClick(manager.MoreGames).ShownIf(IsSet(DeveloperPage)))).With(games));
    }

    /// <summary>A hidden dialog that is given the means to close itself and bring the menu back.</summary>
    SceneObject Closable(Func<Action, SceneObject> dialog)
    {
        // The holder comes first because the close action refers to it. It is also the object
        // returned, so the button that opens the panel and the one that closes it pass the same
        // object to ShowPanel.
        var holder = Group("Dialog").Hidden();
        return holder.With(dialog(() => manager.ShowPanel(holder, false)));
    }
}
