using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>A phone's controls: the left thumb has the lower left to walk in, and the right one looks around between its buttons.</summary>
static class TouchControls
{
    const int StickRange = 110;
    const float Small = 96, Medium = 128, Large = 200, KnobSize = 110;

    // The middle of the row along the bottom edge, and of the corners' buttons.
    const float Edge = Margin + Small / 2;

    // The right thumb rests on the attack button, with two rows of buttons on either side of it. They stand on the weapon's plate in
    // the corner and stop short of the middle fifth of the screen, where the crosshair is and enemies come into sight along the
    // horizon, at every shape of screen from 4:3 to 21:9.
    const float RowGap = 12;
    const float LowerRow = Margin + Hud.PlateHeight + Gap + Medium / 2, UpperRow = LowerRow + Medium + RowGap;
    const float EdgeColumn = Margin + Medium / 2, AttackColumn = EdgeColumn + Medium / 2 + Gap + Large / 2;
    const float InnerColumn = AttackColumn + Large / 2 + Gap + Medium / 2, FarColumn = InnerColumn + Medium + Gap;

    // The buttons that are seldom needed stand in a row beside the minimap, above the health plate.
    const float BesideMap = Margin + Hud.MapDiameter + Gap + Small / 2;

    /// <summary>Each button's middle, measured inward from its anchor.</summary>
    static readonly (OnScreenButton Role, Sprite Icon, float Size, Vector2 Anchor, Vector2 Middle)[] Buttons =
    [
        (OnScreenButton.Attack, Icons.Bullet, Large, Anchor.BottomRight, new(AttackColumn, (LowerRow + UpperRow) / 2)),
        (OnScreenButton.Jump, Icons.Jump, Medium, Anchor.BottomRight, new(EdgeColumn, LowerRow)),
        (OnScreenButton.Crouch, Icons.Crouch, Medium, Anchor.BottomRight, new(EdgeColumn, UpperRow)),
        (OnScreenButton.Aim, Icons.Crosshair, Medium, Anchor.BottomRight, new(InnerColumn, LowerRow)),
        (OnScreenButton.Reload, Icons.Reload, Medium, Anchor.BottomRight, new(InnerColumn, UpperRow)),
        (OnScreenButton.Sprint, Icons.Sprint, Medium, Anchor.BottomRight, new(FarColumn, LowerRow)),
        (OnScreenButton.PickUp, Icons.PickUp, Medium, Anchor.BottomRight, new(FarColumn, UpperRow)),
        (OnScreenButton.AttackMode, Icons.Swap, Small, Anchor.BottomRight, new(546, Edge)),
        (OnScreenButton.DropWeapon, Icons.Drop, Small, Anchor.BottomRight, new(658, Edge)),
        (OnScreenButton.PreviousWeapon, Icons.Left, Small, Anchor.Bottom, new(-116, Edge)),
        (OnScreenButton.Inventory, Icons.Backpack, Small, Anchor.Bottom, new(0, Edge)),
        (OnScreenButton.NextWeapon, Icons.Right, Small, Anchor.Bottom, new(116, Edge)),
        (OnScreenButton.ChangeView, Icons.Camera, Small, Anchor.TopLeft, new(BesideMap, Edge)),
        (OnScreenButton.SwitchCharacter, Icons.People, Small, Anchor.TopLeft, new(BesideMap + Small + Gap, Edge)),
        (OnScreenButton.Pause, Icons.Pause, Small, Anchor.TopRight, new(Edge, Edge)),
    ];

    public static Sprite IconOf(OnScreenButton role) => Buttons.First(button => button.Role == role).Icon;

    public static SceneObject Build(UIManager ui)
    {
        ui.moveStickRange = StickRange;
        return Group("Touch controls", [
                Ring("Move ring").Hidden().Into(out ui.moveStickOutline),
                Knob("Move knob", Icons.Sprint).Hidden().Into(out ui.moveStick),
                Ring("Camera ring").Hidden().Into(out ui.cameraStickOutline),
                Knob("Camera knob", Icons.Crosshair).Hidden().Into(out ui.cameraStick),
                .. Buttons.Select(button => TouchButton(button.Icon, button.Size).Named($"{button.Role} button")
                    .Pinned(button.Anchor, button.Middle.X, button.Middle.Y).Set<AnchoredRect>(rect => rect.Pivot = Anchor.Centre)
                    .Into(out ui.uiButtons[(int)button.Role]).Hidden()),
            ])
            .Into(out ui.UIButtonsMainObject).Hidden();
    }

    /// <summary>The right half of a phone's screen, for looking around. It takes the pointer, so it belongs behind everything.</summary>
    public static SceneObject LookingField()
    {
        var field = Group("Touch field").Set<AnchoredRect>(rect => rect.LowerAnchor = Anchor.Bottom).With(new FixedTouchField { PassesTapsToScene = true });
        return World.Current.Application.IsPhone ? field : field.Hidden();
    }

    /// <summary>A stick that stands in the lower left corner, for a machine that reads the keyboard.</summary>
    /// <param name="icon">What the knob shows: the machine that it drives.</param>
    /// <param name="holdsKeys">Whether it holds W A S D rather than feeding the keyboard's axes.</param>
    public static SceneObject CornerStick(Sprite icon, bool holdsKeys)
    {
        var knob = Knob("Knob", icon);
        var stick = new Thumbstick { Reach = StickRange, HoldsKeys = holdsKeys, Knob = knob.Require<AnchoredRect>() };
        var middle = Margin + StickRange + KnobSize / 4;

        // A thumb that lands a little off the ring still takes it.
        return Box("Stick", Ring("Ring"), knob).Sized(2 * middle, 2 * middle).Pinned(Anchor.BottomLeft, middle, middle)
            .Set<AnchoredRect>(rect => rect.Pivot = Anchor.Centre).With(stick);
    }

    /// <summary>The right half of the screen, which turns a drag into the mouse's motion. It belongs behind everything.</summary>
    public static SceneObject LookPad() =>
        Group("Look pad").Set<AnchoredRect>(rect => rect.LowerAnchor = Anchor.Bottom).With(new LookPad());

    /// <summary>A button that holds a key while it is pressed.</summary>
    public static SceneObject HeldKey(Key key, Sprite icon) =>
        TouchButton(icon, Medium).Named($"{key} key").With(new KeyButton { Key = key });

    static SceneObject Ring(string name) => Patch(Sprites.Disc, Night with { A = 0.3f }).Named(name)
        .Sized(2 * StickRange + KnobSize / 2, 2 * StickRange + KnobSize / 2)
        .With(Patch(Sprites.ThinRing, Bright with { A = 0.5f }).Stretched());

    static SceneObject Knob(string name, Sprite icon) => Patch(Sprites.Disc, Accent with { A = 0.85f }).Named(name)
        .Sized(KnobSize, KnobSize).With(Glyph(icon, KnobSize / 2).Coloured(Night));
}
