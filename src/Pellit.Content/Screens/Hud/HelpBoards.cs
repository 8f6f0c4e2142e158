/*
 * Builds the help boards for a level, the lobby and a match. Each public method creates its own
 * DemoControl and fills the control's button fields while the dialogs are being made. It then
 * calls Boards, which hands over the boards themselves and puts them, hidden, on a canvas. Nothing
 * here shows a board or answers a click: that is left to the DemoControl. The controls board comes
 * from ControlsChart, and so follows the bindings of the moment.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The boards that teach the game: on the first visit to a level or the lobby, and in a match while F1 is held.</summary>
public static class HelpBoards
{
    // The boards are of one size, so that the button of the second lies where that of the first was.
    const float BoardWidth = 1560, BodyHeight = 520, NoteWidth = 560;

    static readonly Phrase Controls = ("Controls", "Управление");

    /// <summary>
    /// Two boards in a row: resume is the button on the first and start the one on the second. The
    /// numbers in the footers are plain text and must be changed by hand if a board is added.
    /// </summary>
    public static SceneObject ForLevel()
    {
        var help = new DemoControl();
        return Boards(help,
            Dialog(Controls, BoardWidth, ControlsChart.Build().High(BodyHeight), Footer("1 / 2", NextButton().Into(out help.resume))),
            Dialog(("How to play", "Как играть"), BoardWidth,
                Tips(LevelTips()),
                Footer("2 / 2", PrimaryButton(("Start", "Начать"), Icons.Play).Into(out help.start))));
    }

    /// <summary>The second board has no button: it waits beside the menu, and leaves by itself.</summary>
    public static SceneObject ForLobby()
    {
        var help = new DemoControl();
        // Only resume is filled; start stays unset because the second board is a note without a
        // button. The note is pinned to the bottom right corner, where the first board was a
        // dialog.
        return Boards(help,
            Dialog(("Online matches", "Сетевая игра"), BoardWidth,
                Tips(LobbyTips()),
                Footer("", NextButton().Into(out help.resume))),
            Row(Glyph(Icons.Info).Coloured(Accent), Paragraph(LobbyNote()).Coloured(Bright).Wide(NoteWidth))
                .OnGlass().Padded(20).Pinned(Anchor.BottomRight, Margin, Margin).FadingIn());
    }

    // A phone has no F1 to hold.
    static Phrase LobbyNote() => World.Current.Application.IsPhone
        ? ("Choose your weapons under Loadout, then press Play.", "Выберите оружие в снаряжении и нажмите «Играть».")
        : ("Choose your weapons under Loadout, then press Play. In a match, hold F1 to see the controls.",
            "Выберите оружие в снаряжении и нажмите «Играть». В матче удерживайте F1, чтобы увидеть управление.");

    /// <summary>
    /// A single board without buttons, so resume, start and secondBoard all stay unset. The flag
    /// leaves out the line for switching character.
    /// </summary>
    public static SceneObject ForMatch() => Boards(new DemoControl(), Dialog(Controls, BoardWidth, ControlsChart.Build(isInMatch: true)));

    /// <summary>
    /// Needs at least one board, since the first is taken by index. With only one,
    /// ElementAtOrDefault gives null for the second, as in a match. A third would reach the canvas
    /// but no field of the control.
    /// </summary>
    static SceneObject Boards(DemoControl help, params SceneObject[] boards)
    {
        (help.firstBoard, help.secondBoard) = (boards[0], boards.ElementAtOrDefault(1));
        // The boards are hidden one by one and the canvas is hidden as well, so showing a board
        // takes both: the canvas and that board.
        var canvas = Overlay("Help canvas", CanvasOrders.Help, [.. boards.Select(board => board.Hidden())]);
        // The control sits on the outer object, which is not hidden, rather than on the canvas
        // that it holds in mainCanvas.
        return new SceneObject("Help") { help, canvas.Into(out help.mainCanvas).Hidden() };
    }

    /// <summary>
    /// Four cards share the board's width, one for each tip. Another tip would make them all
    /// narrower, and longer text has to fit in BodyHeight.
    /// </summary>
    static SceneObject[] LevelTips() =>
    [
        Tip(Icons.Flag, Accent, ("Reach the goal", "Выполните цель"), (
            "Defeat enemies or gather health kits: the count is at the top. In survival, last as long as you can.",
            "Побеждайте врагов или собирайте аптечки: счёт вверху. В выживании держитесь как можно дольше.")),
        Tip(Icons.Map, Cool, ("Watch the map", "Следите за картой"), (
            "Enemies are red, health kits green, ammunition white and weapons blue.",
            "Враги на ней красные, аптечки зелёные, патроны белые, а оружие синее.")),
        Tip(Icons.Eye, Danger, ("Stay unseen", "Будьте незаметны"), (
            "Enemies see and hear you. Crouch to move quietly, and hide in tall grass.",
            "Враги видят и слышат вас. Крадитесь пригнувшись и прячьтесь в высокой траве.")),
        Tip(Icons.Backpack, Success, ("Use your kits", "Тратьте запасы"), (
            "Weapons, health kits and ammunition that you pick up wait in the inventory.",
            "Подобранное оружие, аптечки и патроны ждут вас в инвентаре.")),
    ];

    /// <summary>
    /// Three cards, so each is wider than those of a level.
    /// </summary>
    static SceneObject[] LobbyTips() =>
    [
        Tip(Icons.Shirt, Cool, ("Gear up", "Снарядитесь"), (
            "Pick a name, an avatar, a character and the weapons that you will carry.",
            "Выберите имя, аватар, персонажа и оружие, которое возьмёте в бой.")),
        Tip(Icons.Flag, Accent, ("Choose a match", "Выберите матч"), (
            "Pick a mode and a map. Play finds a room for them, or opens a new one.",
            "Выберите режим и карту. Кнопка «Играть» найдёт комнату или откроет новую.")),
        Tip(Icons.People, Success, ("Bring friends", "Позовите друзей"), (
            "Create a room, with a password if you like. Friends will find it in the list of rooms.",
            "Создайте комнату, если хотите — с паролем. Друзья найдут её в списке комнат.")),
    ];

    /// <summary>
    /// Stretching gives the cards one height however long their texts are. The row is as high as
    /// the controls chart, which keeps both boards of a level the same size.
    /// </summary>
    static SceneObject Tips(SceneObject[] tips) => Row(tips).Aligned(Anchor.TopLeft, stretch: true).High(BodyHeight);

    /// <summary>
    /// The glow is 280 high in a box of 200, so it spills past the box without pushing the heading
    /// down. Growing is what makes the cards share the row evenly.
    /// </summary>
    static SceneObject Tip(Sprite icon, Colour colour, Phrase title, Phrase text) => Column(
            Box("Emblem", Patch(Sprites.Glow, colour with { A = 0.3f }).Sized(280, 280), Glyph(icon, 124).Coloured(colour)).High(200),
            Heading(title).Aligned(Anchor.Centre),
            Paragraph(text).Set<Label>(label => label.FontSize = 26).Aligned(Anchor.Top))
        .Backed(Sprites.Rounded, Slate with { A = 0.25f }, ControlRadius).Padded(24).Spaced(10).Growing();

    static SceneObject NextButton() => PrimaryButton(("Next", "Далее"), Icons.Right);

    /// <summary>
    /// The spacer pushes the button to the right edge, so it stands in the same place whether the
    /// page text is "1 / 2" or empty.
    /// </summary>
    static SceneObject Footer(Phrase page, SceneObject button) => Row(Overline(page), Spacer(), button.Wide(360));
}
