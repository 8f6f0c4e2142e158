/*
 * Builds the interface of the lobby: eight screens and a set of templates, all hidden at first.
 * Build passes each menu of the lobby to the method for its screen, which lays out the controls
 * and writes them into that menu's fields with Into; Build then stores the screen's root as the
 * menu's MainObject. The menus are filled and not created here, so they must exist before Build
 * runs. Apart from the way out to the main menu, buttons get no action here and are only handed
 * over.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The screens of the lobby. They keep to the sides wherever the stage behind them has something to show.</summary>
static partial class LobbyScreens
{
    const float SideWidth = 500, FieldWidth = 480;
    /// <summary>
    /// RoomNameLength limits passwords as well, in NewRoom and in PasswordPrompt alike. The two
    /// must agree, or a room could be given a password too long to enter when joining.
    /// </summary>
    const int NameLength = 16, RoomNameLength = 24;

    /// <summary>
    /// Sizes of one cell in each scrolling grid. Loadout and AvatarChoice also work out their own
    /// extents from them, so a new cell size changes those screens too.
    /// </summary>
    static readonly Vector2 ModeCell = new(286, 268), MapCell = new(890, 372), WeaponCell = new(216, 176), AvatarCell = new(180);
    static readonly Phrase Password = ("Password", "Пароль");

    /// <summary>
    /// Hidden falls on each screen's root, after Into has stored it, so showing a screen takes no
    /// more than its MainObject. Among the templates only the group is hidden, so a template
    /// carries no hidden mark of its own into a list.
    /// </summary>
    public static SceneObject Build(UIManager.multiplayerGameLobby lobby) => Group("Lobby",
        MainMenu(lobby.MainMenu).Into(out lobby.MainMenu.MainObject).Hidden(),
        GameModes(lobby.GameModesMenu).Into(out lobby.GameModesMenu.MainObject).Hidden(),
        Maps(lobby.MapsMenu).Into(out lobby.MapsMenu.MainObject).Hidden(),
        Loadout(lobby.LoadoutMenu).Into(out lobby.LoadoutMenu.MainObject).Hidden(),
        AvatarChoice(lobby.AvatarsMenu).Into(out lobby.AvatarsMenu.MainObject).Hidden(),
        CharacterChoice(lobby.CharactersMenu).Into(out lobby.CharactersMenu.MainObject).Hidden(),
        Rooms(lobby.AllRoomsMenu).Into(out lobby.AllRoomsMenu.MainObject).Hidden(),
        NewRoom(lobby.CreateRoomMenu).Into(out lobby.CreateRoomMenu.MainObject).Hidden(),
        Group("Templates",
            PictureTile(NetworkHelper.ContentType.GameMode).Into(out lobby.gameModePlaceholder),
            PictureTile(NetworkHelper.ContentType.Map).Into(out lobby.mapPlaceholder),
            WeaponTile().Into(out lobby.weaponPlaceholder),
            AvatarTile().Into(out lobby.avatarPlaceholder),
            RoomRow().Into(out lobby.roomInfoPlaceholder)).Hidden());

    /// <summary>
    /// The shade comes first so that it lies behind the masthead and the connection row.
    /// </summary>
    static SceneObject MainMenu(UIHelper.LobbyMainUI menu) => Group("Lobby menu",
        TopShade(),
        Masthead(("Multiplayer", "Сетевая игра")).Pinned(Anchor.TopLeft, Margin, Margin),
        Connection(menu).Pinned(Anchor.TopRight, Margin, Margin),
        MatchPanel(menu).Pinned(Anchor.Left, Margin),
        ProfilePanel(menu).Pinned(Anchor.Right, Margin),
        WayOut().Pinned(Anchor.BottomLeft, Margin, Margin)).FadingIn();

    static SceneObject Connection(UIHelper.LobbyMainUI menu) => Row(
            Glyph(Icons.Signal, 30).Coloured(Accent),
            Caption("").Coloured(Bright).Shadowed().Into(out menu.ConnectionStatus),
            Choice("Region").Wide(320).Into(out menu.RegionsDropdown))
        .High(ControlHeight);

    /// <summary>
    /// The current mode and map are shown inside the button that changes them: the whole row is
    /// ChooseGameModeButton, and its heading is left empty for the lobby to write.
    /// </summary>
    static SceneObject MatchPanel(UIHelper.LobbyMainUI menu) => Panel(
            Overline(("MODE AND MAP", "РЕЖИМ И КАРТА")),
            ListRow(Glyph(Icons.Flag, 48).Coloured(Accent), Heading("").Growing().Into(out menu.CurrentModeAndMap), Glyph(Icons.Right, 28))
                .Named("Mode and map").High(132).Into(out menu.ChooseGameModeButton),
            PrimaryButton(("Play", "Играть"), Icons.Play).High(96).Into(out menu.PlayButton),
            Divider(),
            PlainButton(("Rooms", "Комнаты"), Icons.List).Into(out menu.AllRoomsButton),
            PlainButton(("Create room", "Создать комнату"), Icons.Plus).Into(out menu.CreateRoomButton))
        .Wide(SideWidth);

    /// <summary>
    /// The whole row with portrait and score is the button for changing the avatar, so none of its
    /// parts has a button of its own.
    /// </summary>
    static SceneObject ProfilePanel(UIHelper.LobbyMainUI menu) => Panel(
            Overline(("PROFILE", "ПРОФИЛЬ")),
            ListRow(
                    Portrait(null, 120).Into(out menu.Avatar),
                    Column(Heading("").Into(out menu.PlayerScore), Caption(("Change avatar", "Сменить аватар"))).Spaced(0).Growing(),
                    Glyph(Icons.Right, 28))
                .High(156).Into(out menu.ChangeAvatarButton),
            Entry(("Your name", "Ваше имя"), NameLength).Into(out menu.Nickname),
            Divider(),
            PlainButton(("Character", "Персонаж"), Icons.Shirt).Into(out menu.ChangeCharacter),
            PlainButton(("Loadout", "Снаряжение"), Icons.Rifle).Into(out menu.LoadoutButton))
        .Wide(SideWidth);

    /// <summary>
    /// The grid grows into the height that the details panel leaves, and the panel keeps its 176
    /// whatever the description says, so the grid does not jump as the selection changes.
    /// </summary>
    static SceneObject GameModes(UIHelper.LobbyGameModesUI menu) => Page(("Game mode", "Режим игры"), [],
        Column(
            ScrollGrid(ModeCell).Growing().Into(out menu.scrollView),
            Panel(Details().Into(out menu.Info)).High(176)),
        Back().Into(out menu.BackButton),
        Spacer(),
        Onward("Maps", Icons.Map, out menu.MapButtonText).Into(out menu.MapsButton));

    /// <summary>
    /// The counterpart of GameModes: each has a button that leads to the other. Maps have no
    /// details panel, so the grid is the whole body of the page.
    /// </summary>
    static SceneObject Maps(UIHelper.LobbyMapsUI menu) => Page(("Map", "Карта"), [],
        ScrollGrid(MapCell).Into(out menu.scrollView),
        Back().Into(out menu.BackButton),
        Spacer(),
        Onward("Game modes", Icons.Flag, out menu.GameModesButtonText).Into(out menu.GameModesButton));

    /// <summary>
    /// The column is as wide as four weapon cells, 4 * 216 = 864, with five gaps and a margin on
    /// each side. A wider cell therefore widens the column towards the panel in the opposite
    /// corner. The word on the equip button is only a first value, since its label is handed over
    /// as well.
    /// </summary>
    static SceneObject Loadout(UIHelper.LobbyLoadoutUI menu) => Group("Loadout",
        SideShade(1500),
        Column(
                Masthead(("Loadout", "Снаряжение")),
                ScrollGrid(WeaponCell).Growing().Into(out menu.scrollView),
                Row(Back().Into(out menu.BackButton)))
            .Spaced(Padding).Padded(Margin).Along(Anchor.Left, 4 * WeaponCell.X + 5 * Gap + 2 * Margin),
        Panel(
                Details().Into(out menu.Info),
                PrimaryButton("Equip").Into(out menu.EquipButton).Into(out menu.EquipButtonText).Hinted(GamepadButtons.South))
            .Wide(780).Pinned(Anchor.BottomRight, Margin, Margin)).FadingIn();

    /// <summary>
    /// Two rows show at once, 2 * 180 and the gap between them. Six columns would need 1080 and the
    /// dialog is 1068 wide, so a row holds five at most, and the ten portraits of Avatars.All fill
    /// at least two rows.
    /// </summary>
    static SceneObject AvatarChoice(UIHelper.AvatarsMenu menu) => Dialog(("Avatar", "Аватар"), width: 1068,
        ScrollGrid(AvatarCell).High(2 * AvatarCell.Y + Gap).Into(out menu.scrollView),
        Divider(),
        Row(Back().Into(out menu.BackButton)));

    /// <summary>
    /// Arrows of 112 stand 420 to either side of the middle, which leaves 728 between them for the
    /// character on the stage. Down is the previous character and Up the next.
    /// </summary>
    static SceneObject CharacterChoice(UIHelper.LobbyCharactersMenu menu) => Group("Characters",
        TopShade(),
        Masthead(("Character", "Персонаж")).Pinned(Anchor.TopLeft, Margin, Margin),
        IconButton(Icons.Left, 112).Named("Previous character").Pinned(Anchor.Centre, -420).Into(out menu.DownButton),
        IconButton(Icons.Right, 112).Named("Next character").Pinned(Anchor.Centre, 420).Into(out menu.UpButton),
        Back().Pinned(Anchor.BottomLeft, Margin, Margin).Into(out menu.BackButton)).FadingIn();

    /// <summary>
    /// The password and the join button stand outside the list, so one pair serves whichever room
    /// is picked.
    /// </summary>
    static SceneObject Rooms(UIHelper.AllRoomsMenu menu) => Page(("Rooms", "Комнаты"), [],
        Panel(
            RoomHeadings(),
            Divider(),
            ScrollColumn().Growing().Into(out menu.scrollView),
            Caption(("Rooms appear here as players open them. Pick one to join it.",
                "Комнаты появляются здесь, когда их создают игроки. Выберите любую, чтобы войти.")).Aligned(Anchor.Centre)),
        Back().Into(out menu.BackButton),
        Spacer(),
        PasswordPrompt().Into(out menu.Password),
        PrimaryButton(("Join", "Войти"), Icons.Lock).Wide(280).Hinted(GamepadButtons.West).Into(out menu.JoinButton));

    /// <summary>
    /// The match is shown as a plain heading, not a control: the mode and map are chosen on their
    /// own screens.
    /// </summary>
    static SceneObject NewRoom(UIHelper.CreateRoomMenu menu) => Dialog(("Create room", "Новая комната"), width: 860,
        Setting(Icons.Flag, ("Match", "Матч"), Heading("").Coloured(Accent).Into(out menu.CurrentModeAndMap)),
        Setting(Icons.List, ("Name", "Название"),
            Entry(("Room name", "Название комнаты"), RoomNameLength).Wide(FieldWidth).Into(out menu.GameName)),
        Setting(Icons.Lock, Password,
            Entry(("Optional", "Необязательно"), RoomNameLength, isMasked: true).Wide(FieldWidth).Into(out menu.Password)),
        Divider(),
        Row(
            Back().Into(out menu.BackButton),
            Spacer(),
            PrimaryButton(("Create", "Создать"), Icons.Plus).Wide(320).Hinted(GamepadButtons.South).Into(out menu.CreateButton)));

    // Its hint is all that asks for the password, and all that tells of a wrong one.
    static SceneObject PasswordPrompt() =>
        Entry(Password, RoomNameLength, isMasked: true).Set<TextField>(field => field.Placeholder!.Colour = Accent);

    /// <summary>
    /// An empty paragraph for the lobby to write into, shared by GameModes and Loadout so that both
    /// descriptions have one size.
    /// </summary>
    static SceneObject Details() => Paragraph("").Coloured(Bright).Set<Label>(label => label.FontSize = 27);

    /// <summary>
    /// Each screen but the main menu goes back through this, so escape and the east button mean the
    /// same on all of them. Keep east free of other hints there.
    /// </summary>
    static SceneObject Back() => BackButton().OrEscape().Hinted(GamepadButtons.East);

    /// <summary>Leads from the modes to the maps or back, under a caption that the lobby writes.</summary>
    static SceneObject Onward(string name, Sprite icon, out Label? caption) =>
        PrimaryButton(name, icon).Into(out caption).Hinted(GamepadButtons.West);

    /// <summary>
    /// Must be added before whatever it darkens, since later siblings are drawn over it.
    /// </summary>
    static SceneObject TopShade() => Patch(Sprites.FadeDownward, Night with { A = 0.85f }).Along(Anchor.Top, 300);

    /// <summary>
    /// The click is wired here because it needs nothing from the lobby: the component that knows
    /// the target scene is attached to the button, and the same instance answers the click.
    /// </summary>
    static SceneObject WayOut()
    {
        var exit = new LoadSceneButton { SceneName = SceneNames.IntroMenu };
        return PlainButton(("Main menu", "Главное меню"), Icons.Home).With(exit).OnClick(exit.LoadTargetScene);
    }
}
