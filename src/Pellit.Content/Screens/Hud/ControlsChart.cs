/*
 * Lays out the list of controls as two columns of lines. Build chooses by device: ForDesktop asks
 * BindingNames for the current keys and buttons, and ForTouch asks TouchControls for the pictures.
 * Both draw on the same two tables of commands, Moving and Fighting, so a command added there
 * appears in both charts. Labels are fixed when the chart is built, so a later rebinding needs a
 * new chart.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>Every control in two columns: as keys and gamepad buttons, or on a phone as the pictures on its buttons.</summary>
static class ControlsChart
{
    /// <summary>
    /// The two widths are shared by the header and the lines below it; that is what keeps the
    /// columns straight.
    /// </summary>
    const float LineHeight = 49, LineGap = 5, KeysWidth = 190, GamepadWidth = 130;

    /// <summary>
    /// Shown in this order. Moves filters this table for a match, and ForDesktop puts the top-down
    /// line after the change of view.
    /// </summary>
    static readonly Command[] Moving =
    [
        new(("Sprint", "Бег"), PlayerAction.Sprint, OnScreenButton.Sprint),
        new(("Crouch", "Присесть"), PlayerAction.Crouch, OnScreenButton.Crouch),
        new(("Jump", "Прыжок"), PlayerAction.Jump, OnScreenButton.Jump),
        new(("Change view", "Сменить вид"), PlayerAction.ChangeView, OnScreenButton.ChangeView),
        new(("Switch character", "Сменить героя"), PlayerAction.SwitchCharacter, OnScreenButton.SwitchCharacter),
        new(("Pause", "Пауза"), PlayerAction.Pause, OnScreenButton.Pause),
    ];

    static readonly Command[] Fighting =
    [
        new(("Attack", "Атака"), PlayerAction.Attack, OnScreenButton.Attack),
        new(("Aim", "Прицел"), PlayerAction.Aim, OnScreenButton.Aim),
        new(("Reload", "Перезарядка"), PlayerAction.Reload, OnScreenButton.Reload),
        new(("Fire mode", "Режим огня"), PlayerAction.ChangeAttack, OnScreenButton.AttackMode),
        new(("Switch weapon", "Сменить оружие"), PlayerAction.WeaponUp, OnScreenButton.NextWeapon)
        {
            Back = (PlayerAction.WeaponDown, OnScreenButton.PreviousWeapon),
        },
        new(("Inventory", "Инвентарь"), PlayerAction.Inventory, OnScreenButton.Inventory),
        new(("Pick up", "Подобрать"), PlayerAction.PickUp, OnScreenButton.PickUp),
        new(("Drop weapon", "Бросить оружие"), PlayerAction.DropWeapon, OnScreenButton.DropWeapon),
    ];

    /// <summary>
    /// These are no Commands, because neither is a single action: moving takes four keys or a
    /// stick, and looking takes the mouse or a stick. Each chart writes their lines by hand.
    /// </summary>
    static readonly Phrase Move = ("Move", "Движение"), Look = ("Look around", "Обзор");

    // The view from above has modes of its own, on a key that is not rebound and has no button.
    static SceneObject TopDownModes => Line(
        Body(("Top-down mode", "Режим вида сверху")).Growing(),
        Cell(KeysWidth, KeyCap(Controller.TopDownModeKey.ToString())),
        Cell(GamepadWidth, Row()));

    public static SceneObject Build(bool isInMatch = false) =>
        World.Current.Application.IsPhone ? ForTouch(isInMatch) : ForDesktop(isInMatch);

    public static SceneObject ForDesktop(bool isInMatch = false)
    {
        // The order here is the order on the key cap: with the bindings W, A, S and D it reads "W
        // A S D".
        PlayerAction[] walking = [PlayerAction.MoveForward, PlayerAction.MoveLeft, PlayerAction.MoveBackward, PlayerAction.MoveRight];
        var walkingKeys = string.Join(' ', walking.Select(action => BindingNames.Key(action).English));
        // SelectMany lets the change-of-view line give two rows, its own and the top-down one
        // right after it, while the other lines give one each.
        return Halves(
            [
                Header(("MOVEMENT", "ПЕРЕДВИЖЕНИЕ")),
                Binding(Move, walkingKeys, "L"),
                Binding(Look, ("Mouse", "Мышь"), "R"),
                .. Moves(isInMatch).SelectMany(line => line.Action == PlayerAction.ChangeView ? [Binding(line), TopDownModes] : new[] { Binding(line) }),
            ],
            [Header(("COMBAT", "БОЙ")), .. Fighting.Select(Binding)]);
    }

    /// <summary>
    /// Needs no bindings, since the pictures come from each command's Button.
    /// </summary>
    public static SceneObject ForTouch(bool isInMatch = false) => Halves(
        [
            Line(Body(Move).Growing(), Caption(("Drag at the lower left", "Ведите слева внизу"))),
            Line(Body(Look).Growing(), Caption(("Drag on the right", "Ведите справа"))),
            .. Moves(isInMatch).Select(Pictured),
        ],
        [.. Fighting.Select(Pictured)]);

    // A match has only one character to play.
    static IEnumerable<Command> Moves(bool isInMatch) => Moving.Where(line => !isInMatch || line.Action != PlayerAction.SwitchCharacter);

    /// <summary>
    /// Both columns grow, so they share the width, and they are aligned at the top because they may
    /// differ in number of lines.
    /// </summary>
    static SceneObject Halves(SceneObject[] left, SceneObject[] right) =>
        Row(Column(left).Spaced(LineGap).Growing(), Column(right).Spaced(LineGap).Growing()).Spaced(Padding).Aligned(Anchor.TopLeft);

    /// <summary>
    /// Uses the same side padding and cell widths as Line, with no spacing, so that the two
    /// pictures stand over their columns.
    /// </summary>
    static SceneObject Header(Phrase title) => Row(
            Overline(title).Growing(),
            Cell(KeysWidth, Glyph(Icons.Keyboard, 40).Coloured(Muted)),
            Cell(GamepadWidth, Glyph(Icons.Gamepad, 40).Coloured(Muted)))
        .Padded(new Insets(20, 0)).Spaced(0);

    /// <summary>
    /// Works out the texts of a command, with "(hold)" added where the settings ask for it, and
    /// passes them to the overload that draws the line.
    /// </summary>
    static SceneObject Binding(Command line) => Binding(
        IsHeld(line.Action) ? Held(line.Name) : line.Name,
        Both(line, BindingNames.Key),
        Both(line, BindingNames.Gamepad));

    // A pair of actions that go two ways, such as the next and the previous weapon, shares a line: "Q Z".
    static Phrase Both(Command line, Func<PlayerAction, Phrase> name)
    {
        // The pattern fails when Back is null, and then the one action's name is enough. Otherwise
        // it takes the action out of the pair and ignores the on-screen button.
        if (line.Back is not var (back, _)) return name(line.Action);

        var (forth, then) = (name(line.Action), name(back));
        return ($"{forth.English} {then.English}", $"{forth.Russian} {then.Russian}");
    }

    /// <summary>
    /// Only the inventory and sprint have such a setting; for another action the last branch gives
    /// false.
    /// </summary>
    static bool IsHeld(PlayerAction action) =>
        action == PlayerAction.Inventory ? GameSettings.Current.PressInventoryButton
        : action == PlayerAction.Sprint && GameSettings.Current.PressSprintButton;

    static Phrase Held(Phrase name) => ($"{name.English} (hold)", $"{name.Russian} (держать)");

    static SceneObject Binding(Phrase name, Phrase key, Phrase gamepad) =>
        Line(Body(name).Growing(), Cell(KeysWidth, KeyCap(key)), Cell(GamepadWidth, KeyCap(gamepad).Coloured(Muted)));

    /// <summary>
    /// The picture of the way back stands on the left and the forward one on the right, like a pair
    /// of arrows. Both puts them the other way round, the forward key first.
    /// </summary>
    static SceneObject Pictured(Command line) => line.Back is var (_, back)
        ? Line(Body(line.Name).Growing(), Row(Icon(back), Icon(line.Button)).Spaced(16))
        : Line(Body(line.Name).Growing(), Icon(line.Button));

    static SceneObject Icon(OnScreenButton role) => Glyph(TouchControls.IconOf(role), 38).Coloured(Accent);

    /// <summary>
    /// Cells touch, with no spacing, so the fixed widths at the right end add up alike in each line
    /// and the growing name takes the rest.
    /// </summary>
    static SceneObject Line(params ReadOnlySpan<SceneObject> cells) =>
        Row(cells).Backed(Sprites.Rounded, Slate with { A = 0.25f }, ControlRadius).Padded(new Insets(20, 0)).Spaced(0).High(LineHeight);

    /// <summary>
    /// The width holds even for an empty row, which is how the top-down line keeps its place in the
    /// gamepad column.
    /// </summary>
    static SceneObject Cell(float width, SceneObject content) => Row(content).Aligned(Anchor.Centre).Wide(width);

    /// <summary>
    /// Back stays null for a command that goes one way; Both and Pictured choose their layout by
    /// it.
    /// </summary>
    sealed record Command(Phrase Name, PlayerAction Action, OnScreenButton Button)
    {
        /// <summary>The action that undoes this one's step, shown beside it.</summary>
        public (PlayerAction Action, OnScreenButton Button)? Back { get; init; }
    }
}
